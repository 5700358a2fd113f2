namespace PocketArcade.RunnerAction.PlateThrow;

/// <summary>
/// Sits on an ambush and, on the screen, tells the player to let go of the stick once its punks come running, until the
/// first plate flies. A player who runs on into them would otherwise never learn that plates go only from a standstill.
/// </summary>
public sealed class ThrowAdvice : Behaviour
{
    // High in the view, over the deck ahead and clear of the punks who come running at the waitress.
    const float Y = 600, Size = 84, Width = 900;

    public required Node Canvas { get; init; }
    public required string Text { get; init; }

    Node words = null!;
    JoystickRunner player = null!;
    scr_qj_plateStack? stack;
    scr_qj_botMove[] punks = [];
    bool served;

    protected override void OnCreate()
    {
        words = Canvas.Add("throwAdvice").At(0, Y).Hidden();
        words.AddLabel(Text, Size, maxWidth: Width);
        words.AddPopIn(Clips.Pulse());
    }

    protected override void OnStart()
    {
        player = Scene.Get<JoystickRunner>();
        stack = player.Node.Find<scr_qj_plateStack>();
        punks = [.. Node.Children.Where(child => child.Tag == Tags.Bot).Select(bot => bot.Get<scr_qj_botMove>())];
    }

    protected override void OnLateFrame()
    {
        served = served || Scene.Find<scr_qj_thrownPlate>() is not null;
        bool woken = punks.Any(punk => punk.triggered_to_move);
        words.Active = !served && woken && player.playing && stack?.plate_stack_size_input > 0;
    }
}
