/*
 * Sorting numbers for sprites and labels: a lower one lies further back. The gaps leave room for a
 * new layer between two others.
 */
namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>What is drawn over what.</summary>
static class Orders
{
    public const int Wall = -60;
    public const int Counter = -55;
    public const int Glass = -50;
    public const int Juice = -40;
    public const int Line = -30;
    public const int Base = -20;
    public const int Fixture = -10;
    public const int Ball = 0;
    public const int Prop = 10;
    public const int Pipe = 30;
    public const int Hud = 40;
    public const int Banner = 850;
}
