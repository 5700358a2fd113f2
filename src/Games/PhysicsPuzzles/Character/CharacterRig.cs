namespace PocketArcade.PhysicsPuzzles.Character;

/// <summary>
/// Builds the ragdoll character: a jointed figure whose limbs carry held colliders and bodies, an animator that loops one
/// stride at the speed of its float "anim_spd", and <see cref="scr_vv_charman"/>. Its carrier, which needs a box collider,
/// is the caller's: <c>carrier.Add(CharacterRig.Build(Palette.Coral))</c>.
/// </summary>
public static class CharacterRig
{
    public const string Name = "char_man";

    /// <summary>All the limbs together; heavy enough that its one push does not fling it out of sight.</summary>
    public const float Mass = 25;

    /// <param name="stride">The loop it plays, by default the walk; <see cref="FigureClips.Running"/> for a run.</param>
    /// <param name="stiffBends">A ragdoll of six limbs, for a crowd of small figures: see <see cref="Figure.StiffBends"/>.</param>
    public static Node Build(Color shirt, Clip? stride = null, Color? trousers = null, bool stiffBends = false)
    {
        var loop = (stride ?? FigureClips.Walking).SpeedFrom(scr_vv_charman.SpeedParameter).Named(FigureClips.Idle);
        var figure = new Figure
        {
            Shirt = shirt, Trousers = trousers ?? Palette.Ink, RagdollMass = Mass, Jointed = true, StiffBends = stiffBends,
        };
        return figure.Build(Name, loop).With(new scr_vv_charman());
    }
}
