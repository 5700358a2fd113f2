/*
 * Finds the controller once at start, then rewrites the label each frame from its
 * poster_percentage.
 */
namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>The label that shows how full the wall is.</summary>
public sealed class scr_txtpercent : Behaviour
{
    Label m_TextComponent = null!;
    scr_newGlobalCon obj_globalcon = null!;

    protected override void OnStart()
    {
        m_TextComponent = Get<Label>();
        obj_globalcon = Scene.Tagged(SharedTags.Controller).Get<scr_newGlobalCon>();
    }

    /// <summary>
    /// Rounding shows 99.6 as 100%, while WallProgress still keeps the spark hidden.
    /// </summary>
    protected override void OnFrame() => m_TextComponent.Show($"{(int)MathF.Round(obj_globalcon.poster_percentage)}%");
}
