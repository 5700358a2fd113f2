/*
 * Builds one hidden canvas with the list of debug buttons and three pop-ups: a password prompt, an
 * A/B sample chooser and a general text prompt. Build creates the four dialogs side by side under
 * the window, then gives their controls to a SettingsDebugWindow on the same node. The pop-ups are
 * also hidden one by one, while the list is hidden here only through its canvas.
 */
namespace PocketArcade.Services;

/// <summary>Builds the debug window and its three pop-ups.</summary>
static class DebugScreen
{
    const float AnswersY = -180;
    /// <summary>
    /// Buttons are 140 high, so this leaves 25 between them; five rows take 825 of the list's 1000.
    /// </summary>
    const float ButtonSpacing = 165;

    // Five buttons fit the list at full size; more shrink them all.
    const int MostButtonRows = 5;

    static readonly Vector2 ListSize = new(900, 1000);
    static readonly Vector2 PopupSize = new(880, 620);
    static readonly Vector2 FieldSize = new(740, 120);
    static readonly Vector2 FieldAt = new(0, 20);
    static readonly Vector2 ButtonSize = new(760, 140);

    public static SettingsDebugWindow Build(Node hub)
    {
        var window = hub.AddScreen("DebugWindow", Layer.DebugWindow);
        var list = window.AddInnerDialog("cheatsWindow", "Debug", ListSize, Palette.Mint);
        var buttons = list.Add("cheatsContent").At(0, -25)
            .With(new ChildGrid { Cell = new(0, ButtonSpacing), MostRows = MostButtonRows });
        var password = AddPopup(window, "pwdPopup", "Testers only", "Enter the game's key.");
        var chooser = AddPopup(window, "abInputWindow", "A/B sample", "OK erases all progress and quits.");
        var input = AddPopup(window, "customInputWindow", "", "Tap the box to type.");
        var (pwdCancel, pwdOk) = password.AddAnswers("Pwd", AnswersY);
        var (abCancel, abOk) = chooser.AddAnswers("Ab", AnswersY);
        var (inputCancel, inputOk) = input.AddAnswers("Input", AnswersY);
        // Each window field gets the card's Dialog, its parent, because switching off the card
        // alone would leave the veil up.
        return window.Add(new SettingsDebugWindow
        {
            pwdPopup = password.Dialog,
            pwdInput = password.AddTextField("pwdInput", FieldAt, FieldSize, "Password", masked: true),
            bPwdCancel = pwdCancel,
            bPwdOk = pwdOk,
            cheatsWindow = list.Dialog,
            bClose = list.AddCloseButton("bCloseDebug", ListSize),
            pfDebugButton = () => DebugButton("pfDebugButton", ""),
            cheatsContent = buttons,
            bAdDebugger = buttons.Add(DebugButton("bAdDebugger", "Ad Debugger")).Get<Button>(),
            bChooseAB = buttons.Add(DebugButton("bChooseAB", "Choose A/B Sample")).Get<Button>(),
            abInputWindow = chooser.Dialog,
            abDropdown = chooser.AddDropdown("abDropdown", FieldAt, FieldSize),
            bAbCancel = abCancel,
            bAbOk = abOk,
            customInputWindow = input.Dialog,
            customTitle = input.DialogTitle,
            customInput = input.AddTextField("customInput", FieldAt, FieldSize),
            bInputCancel = inputCancel,
            bInputOk = inputOk,
        });
    }

    static Node AddPopup(Node window, string name, string title, string hint)
    {
        var card = window.AddInnerDialog(name, title, PopupSize, Palette.Mint);
        card.Dialog.Hidden();
        card.Add("hint").At(0, 150).AddText(hint, 42, FieldSize.X);
        return card;
    }

    /// <summary>
    /// Gives a node without a parent, which the caller must add. pfDebugButton wraps this in a
    /// function, so each call makes a fresh button.
    /// </summary>
    static Node DebugButton(string name, string title)
    {
        var button = Controls.NewButton(name, ButtonSize, Palette.Violet, title);
        button.Caption.Size = 52;
        return button.Node;
    }
}
