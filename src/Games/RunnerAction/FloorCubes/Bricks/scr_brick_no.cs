/*
 * Copies the controller's brick stock into the label on its own object every frame, so changes
 * made by painted cubes or a crash show without any event.
 */
namespace PocketArcade.RunnerAction.FloorCubes;

/// <summary>The count of bricks left.</summary>
public sealed class scr_brick_no : Behaviour
{
    Label m_TextComponent = null!;
    scr_globalcon obj_globalcon = null!;

    protected override void OnStart()
    {
        m_TextComponent = Get<Label>();
        obj_globalcon = Scene.Tagged(SharedTags.Controller).Get<scr_globalcon>();
    }

    protected override void OnFrame() => m_TextComponent.Show($"{obj_globalcon.floor_cube_no}");
}
