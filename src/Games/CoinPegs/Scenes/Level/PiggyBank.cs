namespace PocketArcade.CoinPegs;

/// <summary>The piggy bank under the funnel: the trigger that pays a coin out, and a body for each look.</summary>
sealed class PiggyBank
{
    public PiggyBank(Scene scene)
    {
        scene.Add("piggyTrigger").Tagged(Tags.PiggyBank).At(0, Layout.PiggyY + 0.1f)
            .With(new BoxCollider2D { Size = new(1.4f, 0.5f), IsTrigger = true });
        OldBody = scene.Add("oldPiggy").At(0, Layout.PiggyY).Hidden();
        OldBody.AddMesh(PiggyArt.Model);
        NewBody = scene.Add("newPiggy").At(0, Layout.PiggyY, -0.1f);
        NewBody.AddSprite(PiggyArt.Picture, 1.8f, order: Orders.Casing + 1);
    }

    public Node OldBody { get; }
    public Node NewBody { get; }

    /// <summary>Makes the bank wider and lower by a share, as if it had swallowed something.</summary>
    public void Squash(float share) => OldBody.LocalScale = NewBody.LocalScale = new(1 + share, 1 - share, 1);
}
