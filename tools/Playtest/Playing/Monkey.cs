namespace PocketArcade.Playtest;

/// <summary>
/// Taps, drags and presses keys at random, and fails when a position or a scale stops being finite or a text shows one
/// that did.
/// </summary>
public sealed class Monkey(Player player, int seed)
{
    const float LongestGesture = 0.6f;
    const float AimedShare = 0.6f;
    const float Overshoot = 0.05f;

    static readonly Key[] Keys = Enum.GetValues<Key>();

    readonly Dice dice = new(seed);

    /// <summary>Launches the game in one scene and plays there, coming back whenever play leads elsewhere.</summary>
    public void PlayScene(string scene, float seconds)
    {
        player.Restart(scene);
        for (float played = 0; played < seconds;)
        {
            if (player.Scene.Name != scene || player.Game.QuitRequested)
                player.Restart(scene, player.Store);
            played += Act();
        }
    }

    /// <summary>Plays on from where the game is, wherever that leads.</summary>
    public void Play(float seconds)
    {
        for (float played = 0; played < seconds && !player.Game.QuitRequested;)
            played += Act();
    }

    /// <summary>Does one thing, and gives the seconds that it took.</summary>
    float Act()
    {
        float start = player.Seconds;
        float length = dice.Range(Clock.FrameSeconds, LongestGesture);
        switch (dice.Value())
        {
            case < 0.5f:
                player.Tap(Somewhere());
                break;
            case < 0.75f:
                player.Drag(Somewhere(), Somewhere(), length);
                break;
            case < 0.85f:
                player.Key(dice.Pick(Keys), length);
                player.Type($"{dice.Range(0, 100)}");
                break;
            default:
                player.Wait(length);
                break;
        }
        CheckWhatIsShown();
        return player.Seconds - start;
    }

    // Blind taps rarely land on anything small, so most go for a control or a collider.
    Vector2 Somewhere()
    {
        var scene = player.Scene;
        IReadOnlyList<Component> targets = dice.Chance(0.5f) && scene.FindCamera() is not null
            ? scene.All<Collider>()
            : scene.All<PointerArea>();
        bool aimed = targets.Count > 0 && dice.Chance(AimedShare);
        if (aimed && ((Aim)dice.Pick(targets)).OnScreen(scene) is var point && IsInView(point))
            return point;
        return new Vector2(dice.Range(-Overshoot, 1 + Overshoot), dice.Range(-Overshoot, 1 + Overshoot)) * Screen.Size;
    }

    // A speed that went wrong shows as a position soon after, but a scale or a text can go wrong without moving anything.
    void CheckWhatIsShown()
    {
        var nodes = player.Scene.Roots.SelectMany(root => root.Tree());
        if (nodes.FirstOrDefault(node => !float.IsFinite(Vector3.Sum(node.Position))) is { } lost)
            throw player.Failure($"\"{lost.Path}\" is at {lost.Position}.");
        if (nodes.FirstOrDefault(node => !float.IsFinite(Vector3.Sum(node.LocalScale))) is { } stretched)
            throw player.Failure($"\"{stretched.Path}\" is scaled by {stretched.LocalScale}.");
        if (player.Labels.FirstOrDefault(text => text.Contains("NaN") || text.Contains('∞')) is { } label)
            throw player.Failure($"it shows \"{label}\".");
    }

    static bool IsInView(Vector2 point) => point is { X: >= 0 and <= Screen.Width, Y: >= 0 and <= Screen.Height };
}
