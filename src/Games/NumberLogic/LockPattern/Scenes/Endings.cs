/*
 * Builds the nodes for both endings and hands them out as properties. scr_zi_con has fields of the
 * same names for most of them, which it hides at the start and switches on at a win or loss.
 * Sprite orders 20 to 23 lay shade, card, joke and captions over one another.
 */
namespace PocketArcade.NumberLogic.LockPattern;

/// <summary>What the endings show: the card at the bottom with its button, the lost screen's shade and joke, the wave.</summary>
sealed class Endings
{
    /// <summary>
    /// Lower z is nearer the camera: the shade stands at -2.1, the card at -2.5 and the buttons at
    /// -2.9.
    /// </summary>
    const float Front = -2.5f, CardY = -4.8f;

    public Endings(Scene scene)
    {
        Shade = scene.Add("bg").At(0, 0, Front + 0.4f);
        Shade.AddSprite(Sprites.Square, new Vector2(24, 34), Palette.Ink.WithAlpha(0), order: 20);
        Shade.Add(new scr_zi_bg());

        Card = scene.Add("roundedSquare").At(0, CardY, Front);
        Card.AddSprite(Sprites.Panel(620, 250, Palette.Cream), 6.2f, order: 21);
        Card.AddPopIn();

        Joke = scene.Add("roundSquare_text").At(0, 1.6f, Front);
        var joke = Joke.AddLabel("", 0.78f, Color.White, order: 22);
        joke.Outline = Palette.Ink;
        Joke.Add(new scr_zi_looseText());

        WinButton = AddButton(scene, "win_button", Tags.WinButton, "NEXT", Palette.Leaf);
        WinButton.Add(new scr_zi_winButton());
        LostButton = AddButton(scene, "lost_button", Tags.LostButton, "TRY AGAIN", Palette.Sky);
        LostButton.Add(new scr_zi_lostButton());

        Wave = scene.Add("shockwave").At(0, Layout.LockY, -0.6f);
        Wave.AddSprite(Sprites.Ring, 2, Palette.Gold, order: 7);
        // Intro must match the clip's name. The ring grows from 0.4 to 5 while it fades to
        // nothing.
        Wave.Add(new Animator(Clip.Hold("wave", 0.8f).Scale(Curve.Eased(0.4f, 5, Ease.OutCubic)).Fade([1, 0])) { Intro = "wave" });
    }

    public Node Shade { get; }
    public Node Card { get; }
    public Node Joke { get; }
    public Node WinButton { get; }
    public Node LostButton { get; }
    public Node Wave { get; }

    static Node AddButton(Scene scene, string name, string tag, string caption, Color color)
    {
        // Both buttons stand in the same place, so only one may be active at a time.
        var button = scene.Add(name).Tagged(tag).At(0, CardY, Front - 0.4f);
        button.AddMesh(Meshes.Box(4, 1.3f, 0.5f, 0.22f), color);
        // The collider has the mesh's size, so change the two together to keep the touch area on
        // what is seen.
        button.Add(new BoxCollider { Size = new(4, 1.3f, 0.5f) });
        // The box's front is at -0.25, so the caption at -0.3 stands just clear of it.
        var label = button.Add("caption").At(0, 0.04f, -0.3f).AddLabel(caption, 0.62f, Color.White, order: 23);
        label.Outline = color.Darker(0.35f);
        button.Add(new Animator(LockArt.ButtonPress, Clips.PopIn()) { Intro = Clips.PopInName });
        return button;
    }
}
