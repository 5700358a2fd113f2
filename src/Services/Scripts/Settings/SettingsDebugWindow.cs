/*
 * Keeps a list of debug buttons behind a password and runs the pop-ups that they open.
 * SettingManager calls Init to wire it, and a double tap on the version line activates the node,
 * so that OnEnable calls Reset to choose between the password and the list. An accepted password
 * is saved, and later openings go straight to the list. Buttons that ask for a text share one
 * pop-up, whose pending callback is held in _currentInputAction.
 */
using System.Globalization;

namespace PocketArcade.Services;

/// <summary>
/// The testers' window behind the version line: a password, then a list of debug buttons that games can add to.
/// </summary>
public sealed class SettingsDebugWindow : Behaviour
{
    static readonly Color WrongPassword = new(1, 0, 0);

    public required Node pwdPopup;
    public required TextField pwdInput;
    public required Button bPwdCancel, bPwdOk;
    public required Node cheatsWindow;
    public required Button bClose;
    public required Template pfDebugButton;
    public required Node cheatsContent;
    public required Button bAdDebugger, bChooseAB;
    public required Node abInputWindow;
    public required Dropdown abDropdown;
    public required Button bAbCancel, bAbOk;
    public required Node customInputWindow;
    public required Label customTitle;
    public required TextField customInput;
    public required Button bInputCancel, bInputOk;

    /// <summary>
    /// Belongs to the button that opened the input pop-up last; SubmitInput hands it the typed
    /// text.
    /// </summary>
    Action<string>? _currentInputAction;
    /// <summary>
    /// The text that the present colour was chosen for. OnFrame goes back to black once the typed
    /// text differs from it.
    /// </summary>
    string judgedPassword = "";

    /// <summary>Gives the text that an input pop-up opens with.</summary>
    public delegate string CurrentValueSetter();

    QZManager Hub => QZManager.Of(Game);

    /// <summary>Adds a debug button that asks for a text.</summary>
    public static Button AddInputCustomDebug(
        Game game, string buttonTitle, Action<string> onValidate, CurrentValueSetter? currentValue = null)
    {
        // The settings screen registers itself with the hub when it is created, so a game can add
        // buttons only after that.
        var window = QZManager.Of(game).settingManager.debugWindow;
        var button = window.CreateButton(buttonTitle);
        window.SetupCustomWindow(button, onValidate, currentValue);
        return button;
    }

    /// <summary>Adds a debug button that acts at once.</summary>
    public static Button AddDirectCustomDebug(Game game, string buttonTitle, Action? onClick)
    {
        var button = QZManager.Of(game).settingManager.debugWindow.CreateButton(buttonTitle);
        button.Clicked += onClick;
        return button;
    }

    /// <summary>Wires the window. It runs while the window is still hidden.</summary>
    public void Init()
    {
        var ads = Hub.adsManager;
        bClose.Clicked += Close;
        bPwdCancel.Clicked += Close;
        bPwdOk.Clicked += TryPassword;
        bAdDebugger.Clicked += ads.sdk.ShowDebugger;
        InitSampleChooser();
        bInputCancel.Clicked += () => customInputWindow.Active = false;
        bInputOk.Clicked += SubmitInput;
        AddNumber("Change Interstitial Delay", ads.GetInterstitialDelay, delay => ads.delayInterstitialOverride = delay);
        // A scale of 0 is accepted and stops scaled time, while a negative one is ignored.
        AddNumber("Change Timescale", () => Time.Scale, scale => Time.Scale = scale, least: 0);
    }

    public void Reset()
    {
        // The saved flag shows exactly one of the two panels. Both pop-ups are closed as well, so
        // none is left open from an earlier visit.
        bool unlocked = Hub.dataManager.GetDebugWindowOpened();
        (pwdPopup.Active, cheatsWindow.Active) = (!unlocked, unlocked);
        abInputWindow.Active = customInputWindow.Active = false;
    }

    /// <summary>Whether the typed text is the game key. With no key set, nothing unlocks the window.</summary>
    public bool IsPasswordValid() => pwdInput.Text != "" && pwdInput.Text == Hub.qzConfig.gameQzId;

    public Button CreateButton(string buttonTitle)
    {
        var button = Spawn(pfDebugButton, parent: cheatsContent).Get<Button>();
        (button.Node.Name, button.Caption.Text) = (buttonTitle, buttonTitle);
        return button;
    }

    /// <summary>
    /// Caption and current value are read at each click, not when the button is wired, so the
    /// pop-up opens with the value of that moment, or empty when no setter is given.
    /// </summary>
    public void SetupCustomWindow(Button button, Action<string> onValidate, CurrentValueSetter? currentValue) =>
        button.Clicked += () => AskForInput(button.Caption.Text, currentValue?.Invoke() ?? "", onValidate);

    protected override void OnEnable() => Reset();

    protected override void OnFrame()
    {
        // A refused "abc" stays red while it is left alone, and turns black in the frame that
        // finds it changed to "abcd".
        if (pwdInput.Text != judgedPassword)
            (judgedPassword, pwdInput.Label.Color) = (pwdInput.Text, Color.Black);
    }

    void Close() => Node.Active = false;

    void TryPassword()
    {
        // The refused text is stored along with the red colour; otherwise OnFrame would see a
        // difference and paint it black again.
        if (!IsPasswordValid())
        {
            (judgedPassword, pwdInput.Label.Color) = (pwdInput.Text, WrongPassword);
            return;
        }
        // Saved before Reset, which reads this flag to swap the password for the list.
        Hub.dataManager.SetDebugWindowOpened(true);
        Reset();
    }

    void InitSampleChooser()
    {
        string[] samples = Hub.qzConfig.ABSamples;
        // With no samples configured the button is greyed out and the chooser stays unwired.
        bChooseAB.Interactable = samples.Length > 0;
        if (samples.Length == 0)
            return;
        // The control choice comes ahead of the configured samples, so two samples give three
        // options.
        abDropdown.Options = [ABTestingManager.Control, .. samples];
        bChooseAB.Clicked += () => abInputWindow.Active = true;
        bAbCancel.Clicked += () => abInputWindow.Active = false;
        bAbOk.Clicked += StartAfreshInSample;
    }

    void StartAfreshInSample()
    {
        var samples = Hub.abTestingManager;
        // Deletion comes before SetSample, or it would wipe the sample just chosen, which has to
        // outlive the restart.
        Hub.dataManager.Data.DeleteAll(forceDeletion: true);
        samples.SetSample(samples.ConvertSample(abDropdown.Chosen, false));

        // The rest of this frame and the quit steps still run, and would write the game's progress back.
        Store.Seal();
        Game.Quit();
    }

    void AskForInput(string title, string text, Action<string> onValidate)
    {
        (customTitle.Text, customInput.Text, _currentInputAction) = (title, text, onValidate);
        customInputWindow.Active = true;
    }

    void SubmitInput()
    {
        // The text goes over as typed, so any check is up to the callback, and the pop-up closes
        // whatever the callback makes of it.
        _currentInputAction?.Invoke(customInput.Text);
        customInputWindow.Active = false;
    }

    void AddNumber(string title, Func<float> read, Action<float> write, float least = float.MinValue)
    {
        // Testers type numbers as their device writes them.
        var format = CultureInfo.CurrentCulture;
        // Writing and parsing use the same culture, so a value shown as "0,5" is read back as one
        // half.
        AddInputCustomDebug(Game, title, Take, () => read().ToString(format));

        void Take(string text)
        {
            // Text that is not a number, is not finite or lies below the limit leaves the old
            // value in place. With a limit of 0, "2" is written and "-1" is dropped; the default
            // limit lets every finite number through.
            if (float.TryParse(text, NumberStyles.Float, format, out float number) && float.IsFinite(number) && number >= least)
                write(number);
        }
    }
}
