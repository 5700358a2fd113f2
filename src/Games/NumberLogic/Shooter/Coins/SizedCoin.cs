namespace PocketArcade.NumberLogic.Shooter;

/// <summary>What every kind of coin has: a size, and the mini coins that it can burst into.</summary>
public abstract class SizedCoin : Behaviour
{
    const float ScalePerUnit = 150;
    const float Thickness = 0.5f;

    // Mini coins appear within this share of the coin's width from its centre.
    const float Spread = 0.5f;

    public float scale;
    public int total_mini_coins;

    protected void Resize(float newScale)
    {
        scale = newScale;
        Node.LocalScale = new(scale / ScalePerUnit, Thickness, scale / ScalePerUnit);
    }

    protected void ScatterMiniCoins(Template miniCoin)
    {
        for (int i = 0; i < total_mini_coins; i++)
        {
            var place = Node.Position + Random.InsideSphere() * Node.LocalScale.X * Spread;
            Spawn(miniCoin, place.WithZ(0), Quaternion.Euler(90, 0, 0));
        }
    }
}
