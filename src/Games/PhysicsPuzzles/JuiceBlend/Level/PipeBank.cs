namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>One side's five pipes, with their dots and displays.</summary>
sealed class PipeBank(Scene scene, Side side, Pipe[] pipes, Animator[] displays)
{
    readonly Node[] dots = [.. side.DotTags.Select(scene.Tagged)];

    public bool Has(Node? dot) => Array.IndexOf(dots, dot) >= 0;

    /// <summary>Opens the pipe of a dot, if it is on this side, and closes the rest.</summary>
    public void OpenOnly(Node? dot)
    {
        for (int i = 0; i < pipes.Length; i++)
        {
            pipes[i].tapped = dots[i] == dot;
            dots[i].Get<Animator>().Play(pipes[i].tapped ? side.DotOn : side.DotOff);
        }

        foreach (var display in displays)
            display.Play(Has(dot) ? side.BarOn : side.BarOff);
    }
}
