namespace PocketArcade.RunnerAction.HexRace;

/// <summary>What is drawn over the race: its progress, the steering hint and the results.</summary>
static class RaceHud
{
    // The track: a bar along the top, over which each racer's face slides from start to goal.
    const float TrackY = 860, TrackX = -50, TrackLength = 760, TrackHeight = 40;
    const float GoalIconSize = 110, GoalIconGap = 8;
    const float BotMarkerSize = 76, PlayerMarkerSize = 108, MarkerRim = 10;

    // The hint sits below the racer, where the finger goes.
    const float HintY = -620, HintTextY = 110, HintTextSize = 76;
    const float HintArrowX = 290, HintArrowSize = 100, HintHandSize = 160, HintDrag = 380;

    const float BannerY = 560, BannerIconY = 150, BannerIconSize = 170, BannerTextSize = 112;
    static readonly Vector2 BannerSize = new(820, 200);
    static readonly Vector2 ButtonAt = new(0, -720), ButtonSize = new(580, 170);

    const float ConfettiX = 560, ConfettiY = -500, ConfettiTilt = 22, ConfettiScale = 190, ConfettiRate = 14;

    public static void AddTrack(Node canvas, scr_qi_landSpawner land)
    {
        var track = canvas.Add("track").At(TrackX, TrackY);
        track.AddSprite(Sprites.Rounded(TrackLength + TrackHeight, TrackHeight), color: Palette.Ink.WithAlpha(0.55f));
        float goalX = TrackLength / 2 + (PlayerMarkerSize + MarkerRim + GoalIconSize) / 2 + GoalIconGap;
        track.Add("goal").At(goalX, 4).AddSprite(Icons.Crown, GoalIconSize);
        AddMarker(track, land, land.bot1, Animals.Panda, BotMarkerSize);
        AddMarker(track, land, land.bot2, Animals.Pig, BotMarkerSize);
        AddMarker(track, land, land.bot3, Animals.Elephant, BotMarkerSize);
        AddMarker(track, land, land.player, Animals.Fox, PlayerMarkerSize);
    }

    public static void AddHint(Node canvas)
    {
        var hint = canvas.Add("hint").At(0, HintY).With(new Animator(Clips.FadeOut(SteeringHint.Dismissed)), new SteeringHint());
        hint.Add("text").At(0, HintTextY).AddLabel("DRAG TO STEER", HintTextSize);
        hint.Add("left").At(-HintArrowX, 0).Turned(90).AddSprite(Icons.Arrow, HintArrowSize);
        hint.Add("right").At(HintArrowX, 0).Turned(-90).AddSprite(Icons.Arrow, HintArrowSize);
        hint.AddDragHint("hand", HintHandSize, new(HintDrag, 0)).At(-HintDrag / 2, 0);
    }

    public static Node AddConfetti(Node canvas)
    {
        var confetti = canvas.Add("confetti");
        foreach (int side in (int[])[-1, 1])
        {
            confetti.Add("cannon").At(ConfettiX * side, ConfettiY).Turned(ConfettiTilt * side).Scaled(ConfettiScale)
                .With(new Particles { Style = Effects.Confetti with { Rate = ConfettiRate } });
        }
        return confetti;
    }

    public static Node AddBanner(Node canvas, string name, string text, Color color, Sprite? icon)
    {
        var banner = canvas.Add(name).At(0, BannerY).AddPopIn().Node;
        if (icon is not null)
            banner.Add("icon").At(0, BannerIconY).AddSprite(icon, BannerIconSize);
        banner.Add("plate").AddSprite(Sprites.Button(BannerSize.X, BannerSize.Y, color));
        banner.Add("text").At(0, 8).AddLabel(text, BannerTextSize, maxWidth: BannerSize.X - 90);
        return banner;
    }

    public static Node AddResultButton(Node canvas, string name, string caption, Color color) =>
        canvas.AddButton(name, ButtonAt, ButtonSize, color, caption).Node.AddPopIn(Clips.Pulse()).Node;

    static void AddMarker(Node track, scr_qi_landSpawner land, Node racer, Animal animal, float size)
    {
        var marker = track.Add("marker")
            .With(new ProgressMarker { Racer = racer, Goal = land.win_hex, Length = TrackLength });
        marker.AddSprite(Sprites.Disc, size + MarkerRim, Palette.Ink);
        marker.Add("disc").AddSprite(Sprites.Disc, size, animal.Accent.Lighter(0.6f));
        marker.Add("face").At(0, -0.05f * size).Turned(0, 180, 0).Scaled(size * 1.1f).AddMesh(animal.Head);
    }
}
