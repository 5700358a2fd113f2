namespace PocketArcade.RunnerAction.PosterShooter;

/// <summary>
/// Fades a flying poster away once it crosses the near kerb, so that one fired back at the camera never sails through
/// the lens and over the meter. It fades rather than shrinks, since a change of scale would make its collider anew.
/// </summary>
public sealed class StaysInStreet : Behaviour
{
    // Posters fly fast: one starts to go a little before the kerb and is gone within a few frames.
    const float Warning = 1;
    const float FadePerSecond = 20;

    public required float NearKerbZ { get; init; }

    SpriteRenderer sheet = null!;

    protected override void OnCreate() => sheet = Node.Child(WallCover.SheetName).Get<SpriteRenderer>();

    // A poster comes back from the pool for each flight, whole again.
    protected override void OnEnable() => sheet.Color = sheet.Color.WithAlpha(1);

    protected override void OnLateFrame()
    {
        if (Node.Position.Z > NearKerbZ + Warning)
            return;
        float alpha = sheet.Color.A - FadePerSecond * Time.Delta;
        if (alpha <= 0)
            Get<scr_postering>().Land();
        else
            sheet.Color = sheet.Color.WithAlpha(alpha);
    }
}
