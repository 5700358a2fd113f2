/*
 * Entering the gate enables the bot's paint renderer, which scr_jy_star checks before granting a
 * win, and starts the bob; leaving only paints again.
 */
namespace PocketArcade.PhysicsPuzzles.DrawRelease;

/// <summary>A paint gate: a bot that rolls through it takes its colour and bobs.</summary>
public sealed class scr_jy_spiralCube : Behaviour
{
    const string BobState = "Base Layer.bob";

    public Color mat_col = Palette.Coral;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Bot)
            return;
        Paint(other.Node);
        other.Node.Get<Animator>().Play(BobState);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Repainting here lets the gate left last decide the colour when two overlap.
        if (other.Tag == Tags.Bot)
            Paint(other.Node);
    }

    void Paint(Node bot)
    {
        var paint = bot.Child(Tags.BotPaint).Get<MeshRenderer>();
        paint.Enabled = true;
        paint.Materials[0] = mat_col;
    }
}
