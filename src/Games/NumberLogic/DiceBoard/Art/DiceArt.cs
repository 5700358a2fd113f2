/*
 * Builds the visible part of a die from one bevelled cube and a flat disc for each pip. Faces
 * decides which number goes on each side, Layout places the pips on a flat grid, and AddPips turns
 * that grid from +y to the side. DieTemplates hangs the result under the die's body and sizes its
 * collider with Size.
 */
namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The dice: rounded cream cubes with ink pips, opposite faces adding up to seven.</summary>
static class DiceArt
{
    public const float Size = 0.8f;

    const float PipSpread = 0.2f;

    static readonly Mesh Cube = Meshes.Box(Size, Size, Size, bevel: 0.16f);
    static readonly Mesh Pip = Meshes.Cylinder(0.075f, 0.03f, sides: 10);

    /// <summary>A die whose <paramref name="pips"/> face looks along +y, built below the given node.</summary>
    public static Node Faces(int pips)
    {
        var faces = new Node("faces");
        faces.AddMesh(Cube, Palette.Cream);
        // The first side pair is 1 and 6, unless that pair is already on top and bottom; then it
        // is 2 and 5.
        int side = pips == 1 || pips == 6 ? 2 : 1;
        (Vector3 Normal, int Pips)[] sides =
        [
            (Vector3.Up, pips), (Vector3.Down, 7 - pips),
            (Vector3.Right, side), (Vector3.Left, 7 - side),
            (Vector3.Forward, Third(pips, side)), (Vector3.Back, 7 - Third(pips, side)),
        ];
        foreach (var (normal, count) in sides)
            AddPips(faces, normal, count);
        return faces;
    }

    /// <summary>
    /// Finds the lowest number of the one pair still unused: for 3 on top the side is 1, so 3, 4, 1
    /// and 6 are out and 2 is left.
    /// </summary>
    static int Third(int pips, int side) => Enumerable.Range(1, 6).First(n => n != pips && n != 7 - pips && n != side && n != 7 - side);

    static void AddPips(Node faces, Vector3 normal, int count)
    {
        var turn = Quaternion.Between(Vector3.Up, normal);
        foreach (var (x, z) in Layout(count))
        {
            // Position and disc take the same turn, so the disc lies flat on its side of the cube.
            var at = turn * new Vector3(x * PipSpread, Size / 2, z * PipSpread);
            var pip = faces.Add("pip").At(at);
            pip.LocalRotation = turn;
            pip.AddMesh(Pip, Palette.Ink);
        }
    }

    static (int X, int Z)[] Layout(int count) => count switch
    {
        1 => [(0, 0)],
        2 => [(-1, -1), (1, 1)],
        3 => [(-1, -1), (0, 0), (1, 1)],
        4 => [(-1, -1), (1, 1), (-1, 1), (1, -1)],
        5 => [(-1, -1), (1, 1), (-1, 1), (1, -1), (0, 0)],
        _ => [(-1, -1), (1, 1), (-1, 1), (1, -1), (-1, 0), (1, 0)],
    };
}
