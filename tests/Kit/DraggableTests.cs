/*
 * Checks picking up an item and dragging it over a level plane, seen through a tilted camera.
 * World points are turned into screen points for the input, and frames are run so that it takes
 * effect.
 */
using PocketArcade.Tests.EngineRules;

namespace PocketArcade.Tests.KitPieces;

public class DraggableTests
{
    [Fact]
    public void A_press_on_an_item_selects_it_and_it_follows_the_finger_over_its_plane_until_the_release()
    {
        Draggable left = null!, right = null!;
        using var game = Rig.Start(scene =>
        {
            scene.AddCamera(new(0, 10, -10), Vector3.Zero, fieldOfView: 40);
            left = AddItem(scene, "left", new(-1, 0, 0));
            right = AddItem(scene, "right", new(1, 0, 0));
        });
        var camera = game.Scene.Camera;
        var onLeftTop = camera.ToScreen(new(-1, 1, 0)).XY;
        // The finger touches the top of the item, but the drag is measured where its ray meets the
        // plane. Moving that point by (1, 0, 3) must move the item by the same amount, from (-1,
        // 0, 0) to (0, 0, 3), without a jump at the grab.
        var grabbed = camera.RayThrough(onLeftTop).HitPlane(Vector3.Zero, Vector3.Up)!.Value;

        game.Input.SendPress(onLeftTop);
        game.Run();
        Assert.True(left.IsSelected);
        Assert.False(right.IsSelected);
        game.Input.SendMove(camera.ToScreen(grabbed + new Vector3(1, 0, 3)).XY);
        game.Run();
        Rig.Near(new(0, 0, 3), left.Node.Position);
        game.Input.SendRelease();
        // Sent in the same frame as the release, so it must not drag the item any further.
        game.Input.SendMove(camera.ToScreen(new(2, 0.5f, 2)).XY);
        game.Run(3);
        Assert.False(left.IsSelected);
        Rig.Near(new(0, 0, 3), left.Node.Position);

        // Pressed on empty ground and then moved onto the right item: only the press may select.
        game.Input.SendPress(camera.ToScreen(new(4, 0, -2)).XY);
        game.Input.SendMove(camera.ToScreen(new(1, 0.5f, 0)).XY);
        game.Run(3);
        Assert.False(left.IsSelected || right.IsSelected);
    }

    // The collider sits on the model below the item, as a modelled item's would.
    static Draggable AddItem(Scene scene, string name, Vector3 at)
    {
        var item = scene.Add(name).At(at);
        // Raised by half its size, so the cube stands on the plane and its top lies at height 1,
        // where the test presses.
        item.Add("model").At(0, 0.5f, 0).With(new BoxCollider { Size = new(1) });
        return item.Add(new Draggable());
    }
}
