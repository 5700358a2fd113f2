/*
 * Reacts to the player's touch by unlocking the leaf's body, ending slow motion and restarting the
 * strike animation. DoorBurst on the same leaf waits for the cleared locks and then throws it.
 */
namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>A door that stands fast until the player knocks it loose.</summary>
public sealed class scr_door : Behaviour
{
    public const string StrikeState = "f_melee_combat_attack_A";

    public required Body rb;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.Tag != SharedTags.Player)
            return;
        rb.Locks = Locks.None;
        Scene.Tagged(Tags.SlowMotion).Get<scr_slomooo>().slomo_active = false;
        Scene.Tagged(Tags.Character).Get<Animator>().Restart(StrikeState);
        // The trail may be missing, hence the null check.
        Scene.FindTagged(Tags.Trail)?.Active = false;
    }
}
