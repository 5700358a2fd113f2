namespace PocketArcade.PhysicsPuzzles.SmallToys;

/// <summary>Colours a cap by the square ring of the wall that it sits in, so that the wall shows nested frames.</summary>
public sealed class CapPaint : Behaviour
{
    static readonly Color[] Rings = [Palette.Gold, Palette.Coral, Palette.Pink, Palette.Violet, Palette.Sky, Palette.Mint, Palette.Leaf];

    protected override void OnStart()
    {
        float middle = (scr_qorn_capSpawner.Side - 1) / 2f;
        var at = Node.Position;
        int ring = (int)MathF.Max(MathF.Abs(at.X - middle), MathF.Abs(at.Y - middle));
        Get<MeshRenderer>().Color = Rings[ring % Rings.Length];
    }
}
