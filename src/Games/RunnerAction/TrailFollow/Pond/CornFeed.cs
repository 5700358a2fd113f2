namespace PocketArcade.RunnerAction.TrailFollow;

/// <summary>
/// The meadow's controller on "con": corn lies about, the mother duck eats what she walks over, and the bar shows how
/// much of it she has eaten. Once she has eaten it all, the bar empties and fresh corn is scattered.
/// </summary>
public sealed class CornFeed : Behaviour
{
    const float EatRadius = 0.75f;
    const float GoneSeconds = 0.2f;
    const float FedSeconds = 2.2f, FedFadeSeconds = 0.3f;
    const float Margin = 0.6f;

    static readonly Template Crumbs = Effects.Once(0.7f, Effects.Chips(Palette.Gold, Palette.Cream), Effects.Sparks(Palette.Gold));

    public required Node Mother { get; init; }

    public required HealthBarManager Bar { get; init; }

    public required Label Count { get; init; }

    /// <summary>The words that pop up once all the corn is eaten.</summary>
    public required Node Fed { get; init; }

    public required Template Kernel { get; init; }

    /// <summary>Where the first corn lies; later corn lies anywhere in the meadow.</summary>
    public required IReadOnlyList<Vector2> FirstCorn { get; init; }

    public required Vector2 Bounds { get; init; }

    /// <summary>Corn eaten since the bar was last emptied.</summary>
    public int eaten;

    readonly List<Node> corn = [];
    bool feasting;

    protected override void OnStart() => Scatter(FirstCorn);

    protected override void OnFrame()
    {
        var beak = Mother.Position.XZ;
        for (int i = corn.Count - 1; i >= 0; i--)
        {
            if (Vector2.Distance(corn[i].Position.XZ, beak) < EatRadius)
                Eat(i);
        }
        if (corn.Count == 0 && !feasting)
            Feast();
    }

    void Eat(int index)
    {
        var kernel = corn[index];
        corn.RemoveAt(index);
        Spawn(Crumbs, kernel.Position);
        kernel.ScaleTo(0, GoneSeconds).Eased(Ease.InBack).Then(() => kernel.Destroy());
        eaten++;
        Bar.HandleHealthchanged(eaten / (float)(eaten + corn.Count));
        Count.Show($"{eaten}/{eaten + corn.Count}");
    }

    void Feast()
    {
        feasting = true;
        Fed.Opacity = 1;
        Fed.Active = true;
        After(FedSeconds, () =>
        {
            // The ribbon fades rather than blinks out; it is put away whole, ready to pop in again.
            Fed.FadeTo(0, FedFadeSeconds).Then(() =>
            {
                Fed.Active = false;
                Fed.Opacity = 1;
            });
            Bar.ResetTimer();
            Scatter([.. FirstCorn.Select(_ => new Vector2(
                Random.Range(Margin - Bounds.X, Bounds.X - Margin), Random.Range(Margin - Bounds.Y, Bounds.Y - Margin)))]);
            feasting = false;
        });
    }

    void Scatter(IReadOnlyList<Vector2> places)
    {
        eaten = 0;
        foreach (var place in places)
            corn.Add(Spawn(Kernel, new Vector3(place.X, 0, place.Y)));
        Count.Show($"0/{corn.Count}");
    }
}
