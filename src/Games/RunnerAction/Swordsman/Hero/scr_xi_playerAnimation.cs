namespace PocketArcade.RunnerAction.Swordsman;

/// <summary>Holds the swordsman's animator for whoever wants it; nothing reads it yet.</summary>
public sealed class scr_xi_playerAnimation : Behaviour
{
    public Animator? player_animator;
}
