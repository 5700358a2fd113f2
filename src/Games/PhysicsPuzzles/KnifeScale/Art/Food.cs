namespace PocketArcade.PhysicsPuzzles.KnifeScale;

/// <summary>One kind of food on the belt: how many slices it comes in, and how they look.</summary>
/// <param name="Round">Whether its slices are discs, as a sausage's are, rather than squares, as a loaf's are.</param>
public sealed record Food(string Name, int Slices, float Radius, Color Skin, Color Inside, bool Round = true)
{
    public static readonly Food Sausage = new("sausage", 7, 0.26f, Color.Hex(0xD9553F), Color.Hex(0xFF9C8A));
    public static readonly Food Cucumber = new("cucumber", 7, 0.28f, Color.Hex(0x4E9E3A), Color.Hex(0xD8F5B8));
    public static readonly Food Cheese = new("cheese", 6, 0.3f, Color.Hex(0xF5B72E), Color.Hex(0xFFE27A), Round: false);
    public static readonly Food Carrot = new("carrot", 7, 0.24f, Color.Hex(0xFF8A2B), Color.Hex(0xFFB65C));
    public static readonly Food Bread = new("bread", 6, 0.32f, Color.Hex(0xC9813F), Color.Hex(0xFFF0CF), Round: false);

    /// <summary>The foods in the order that they come down the belt, the first under the knife.</summary>
    public static readonly IReadOnlyList<Food> Line = [Sausage, Cucumber, Cheese, Carrot, Bread];
}
