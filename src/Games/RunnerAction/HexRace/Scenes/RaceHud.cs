namespace PocketArcade.RunnerAction.HexRace;

/// <summary>What is drawn over the race: its progress, the steering hint and the results.</summary>
static class RaceHud
{
    const float TrackLength = 820;

    public static void AddTrack(Node canvas, scr_qi_landSpawner land)
    {
        var track = canvas.Add("track").At(-40, 860);
        track.AddSprite(Sprites.Rounded(TrackLength + 40, 40), color: Palette.Ink.WithAlpha(0.55f));
        track.Add("goal").At(TrackLength / 2 + 64, 4).AddSprite(Icons.Crown, 110);
        AddMarker(land.bot1, Animals.Panda, 76);
        AddMarker(land.bot2, Animals.Pig, 76);
        AddMarker(land.bot3, Animals.Elephant, 76);
        AddMarker(land.player, Animals.Fox, 108);

        void AddMarker(Node racer, Animal animal, float size)
        {
            var marker = track.Add("marker")
                .With(new ProgressMarker { Racer = racer, Goal = land.win_hex, Length = TrackLength });
            marker.AddSprite(Sprites.Disc, size + 10, Palette.Ink);
            marker.Add("disc").AddSprite(Sprites.Disc, size, animal.Accent.Lighter(0.6f));
            marker.Add("face").At(0, -0.05f * size).Turned(0, 180, 0).Scaled(size * 1.1f).AddMesh(animal.Head);
        }
    }

    public static void AddHint(Node canvas)
    {
        var hint = canvas.Add("hint").At(0, -620).With(new Animator(Clips.FadeOut(SteeringHint.Dismissed)), new SteeringHint());
        hint.Add("text").At(0, 110).AddLabel("DRAG TO STEER", 76);
        hint.Add("left").At(-290, 0).Turned(90).AddSprite(Icons.Arrow, 100);
        hint.Add("right").At(290, 0).Turned(-90).AddSprite(Icons.Arrow, 100);
        hint.Add("hand").At(0, -85).With(new Animator(Clip.Loop("sway", 1.6f).MoveX([-170, 200, -170])))
            .AddSprite(Icons.Hand, 160);
    }

    public static Node AddConfetti(Node canvas)
    {
        var confetti = canvas.Add("confetti");
        foreach (int side in (int[])[-1, 1])
        {
            confetti.Add("cannon").At(560 * side, -500).Turned(22 * side).Scaled(190)
                .With(new Particles { Style = Effects.Confetti with { Rate = 14 } });
        }
        return confetti;
    }

    public static Node AddBanner(Node canvas, string name, string text, Color color, Sprite? icon)
    {
        var banner = canvas.Add(name).At(0, 570).AddPopIn().Node;
        if (icon is not null)
            banner.Add("icon").At(0, 150).AddSprite(icon, 170);
        banner.Add("plate").AddSprite(Sprites.Button(760, 200, color));
        banner.Add("text").At(0, 8).AddLabel(text, 118, maxWidth: 680);
        return banner;
    }

    public static Node AddResultButton(Node canvas, string name, string caption, Color color) =>
        canvas.AddButton(name, new(0, -680), new Vector2(580, 170), color, caption).Node.AddPopIn(Clips.Pulse()).Node;
}
