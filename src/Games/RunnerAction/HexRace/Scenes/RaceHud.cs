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
    // The nudge comes while the fox stands still, whose feet it would otherwise cover.
    const float NudgeY = -700, NudgeFadeSeconds = 0.3f;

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

    public static void AddHint(Node canvas) =>
        AddHintParts(canvas.Add("hint").With(new Animator(Clips.FadeOut(SteeringHint.Dismissed)), new SteeringHint()), HintY);

    /// <summary>The same hint again, which shows itself while the fox is held against something.</summary>
    public static void AddNudge(Node canvas, scr_qi_player fox)
    {
        var hint = canvas.Add("nudge").Add("hint").Hidden()
            .With(new Animator(Clip.Hold(HeldNudge.Shown, NudgeFadeSeconds).Fade([0, 1]), Clips.FadeOut(HeldNudge.Hidden)));
        AddHintParts(hint, NudgeY);
        hint.Parent!.Add(new HeldNudge { Fox = fox, Hint = hint, FirstHint = canvas.Child("hint").Get<SteeringHint>() });
    }

    static void AddHintParts(Node hint, float y)
    {
        hint.At(0, y);
        hint.Add("text").At(0, HintTextY).AddLabel("DRAG TO STEER", HintTextSize);
        hint.Add("left").At(-HintArrowX, 0).Turned(90).AddSprite(Icons.Arrow, HintArrowSize);
        hint.Add("right").At(HintArrowX, 0).Turned(-90).AddSprite(Icons.Arrow, HintArrowSize);
        hint.AddDragHint("hand", HintHandSize, new(HintDrag, 0)).At(-HintDrag / 2, 0);
    }

    static void AddMarker(Node track, scr_qi_landSpawner land, Node racer, Animal animal, float size)
    {
        var marker = track.Add("marker")
            .With(new ProgressMarker { Racer = racer, Goal = land.win_hex, Length = TrackLength });
        marker.AddSprite(Sprites.Disc, size + MarkerRim, Palette.Ink);
        marker.Add("disc").AddSprite(Sprites.Disc, size, animal.Accent.Lighter(0.6f));
        marker.Add("face").At(0, -0.05f * size).Turned(0, 180, 0).Scaled(size * 1.1f).AddMesh(animal.Head);
    }
}
