/*
 * Follows one world button through a press, a spell of being disabled and a return to use,
 * counting its presses in two ways. A probe polls `Tapped` on each frame while a handler counts
 * `Clicked`, and both counts must agree. The steps share one button and run in order, so the later
 * counts of one also prove that nothing was added since the first press.
 */
using PocketArcade.Tests.EngineRules;

namespace PocketArcade.Tests.KitPieces;

public class WorldButtonTests
{
    [Fact]
    public void A_world_button_counts_presses_only_while_it_takes_them_squashes_while_held_and_dims_while_it_ignores_taps()
    {
        var taps = new List<long>();
        int clicks = 0;
        // Both are set inside the scene builder, and the test reads them once `Rig.Start` has
        // returned.
        WorldButton button = null!;
        SpriteRenderer face = null!;
        using var game = Rig.Start(scene =>
        {
            scene.AddFlatCamera(5);
            var node = scene.Add("button").With(new BoxCollider { Size = new(2, 1, 1) });
            face = node.AddSprite(Sprites.Square, 2, Palette.Gold);
            button = node.Add(new WorldButton { Tinted = face });
            button.Clicked += () => clicks++;
            scene.Add("reader").With(new Probe
            {
                EachFrame = probe =>
                {
                    if (button.Tapped)
                        taps.Add(probe.Game.Time.FrameCount);
                },
            });
        });

        game.Input.SendPress(Screen.Center);
        game.Run(10);
        // Disabling the button in mid-press doesn't let go of it: it stays held and squashed.
        button.Interactable = false;
        game.Run(5);
        Assert.True(button.IsHeld);
        Assert.InRange(button.Node.LocalScale.Y, 0.8f, 0.95f);
        button.Interactable = true;
        // The pointer leaves the centre before the release, and neither re-enabling the button nor
        // letting go counts as another press.
        game.Input.SendMove(Screen.Center + new Vector2(400, 0));
        game.Input.SendRelease();
        game.Run(30);
        Assert.False(button.IsHeld);
        Rig.Near(Vector3.One, button.Node.LocalScale);
        Assert.Equal((1, 1), (taps.Count, clicks));
        game.Run(30);
        // Once at rest the button must leave the scale alone, so a size set by other code survives
        // the next frame.
        button.Node.LocalScale = new(1.5f);
        game.Run();
        Assert.Equal(new(1.5f), button.Node.LocalScale);
        button.Node.LocalScale = Vector3.One;

        // A press made while the button is disabled must add no count, cause no squash and leave
        // the face dimmed.
        button.Interactable = false;
        game.Input.SendPress(Screen.Center);
        game.Input.SendRelease();
        game.Run(10);
        Assert.Equal((1, 1), (taps.Count, clicks));
        Assert.Equal(Palette.Slate, face.Color);
        Rig.Near(Vector3.One, button.Node.LocalScale);

        button.Interactable = true;
        game.Run();
        Assert.Equal(Palette.Gold, face.Color);
    }
}
