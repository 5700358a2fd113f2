/*
 * Runs a level from its first frame to the menu. The coin generator raises no_ofDiamonds as it
 * builds, and each diamond that lands raises no_ofDiamonds_won; OnFrame compares the two and then
 * runs the win or the loss, a win taking precedence. Each ending has its own timer and flags that
 * hold its payout to one time, and both leave through OpenMenu.
 */
namespace PocketArcade.NumberLogic.Shooter;

/// <summary>Counts a level's diamonds, calls the win or the loss, pays out and goes on to the menu.</summary>
public abstract class LevelController(LevelProps props) : Behaviour
{
    public const float FullBar = 20.456f;

    /// <summary>
    /// The generator builds its columns after 0.2, 0.3 and 0.4 seconds. Until then both counts are
    /// 0, and equal counts read as a win.
    /// </summary>
    const float WinTestDelay = 1;
    const float ConfettiDelay = 1;
    const float WinSeconds = 3.5f;
    const float FailSeconds = 2;
    const float BarLagFrames = 5;

    public readonly Node lifter = props.Lifter;
    public readonly Node shooter = props.Shooter;
    public readonly Node confetti = props.Confetti;
    public readonly Node fail_ui = props.FailUi;
    public readonly Node win_fx = props.WinFx;
    public readonly Node paintSpillFX = props.PaintSpill;
    public readonly Node prog_bar = props.Bar;

    public int GAME_LEVEL;
    public int no_ofDiamonds;
    public int no_ofDiamonds_won;
    public bool level_fail;
    public bool this_level_won;
    public float checkForWinLater_timer;
    public float win_timer;
    public float fail_timer;
    public bool win_diamonds_added;
    public bool fail_diamonds_added;
    public bool fai_ui_shown;
    public bool level_loaded;
    public float smooth_scale_Z;
    public Color wall_color;

    int diamondsPaid;

    // The wall reads its colour, and the generator seeds the dice again, after this has started.
    protected override int StepOrder => -1;

    public void level_won()
    {
        lifter.Get<Animator>().Enabled = false;
        if (shooter.Exists())
            shooter.Active = false;
        this_level_won = true;
    }

    protected override void OnCreate() => GAME_LEVEL = Progress.Level(Store);

    protected override void OnStart()
    {
        confetti.Active = false;
        fail_ui.Get<SpriteRenderer>().Enabled = true;
        fail_ui.Active = false;
        prog_bar.LocalScale = prog_bar.LocalScale.WithZ(0);
        // Seeding with the level gives a level the same wall colour each time it is played.
        Random.Seed(GAME_LEVEL);
        wall_color = PureHue(Random.Value()) * Random.Range(0.5f, 1);
        win_fx.Active = false;
    }

    protected override void OnFrame()
    {
        if (Input.KeyPressed(Key.Return))
            Scene.Reload();

        checkForWinLater_timer += Time.Delta;
        if (checkForWinLater_timer > WinTestDelay && no_ofDiamonds == no_ofDiamonds_won)
            level_won();

        if (this_level_won)
            RunWin();
        else if (level_fail)
            RunLoss();

        // With no diamonds the ratio would be 0 / 0, and the NaN would stay in smooth_scale_Z for
        // good.
        if (no_ofDiamonds > 0)
            EaseBar();
    }

    void RunWin()
    {
        win_timer += Time.Delta;
        if (!win_diamonds_added)
        {
            win_diamonds_added = true;
            PayDiamonds();
            Store.SetInt(SavedKeys.Level, Progress.Level(Store) + 1);
            win_fx.Active = true;
        }
        if (win_timer > ConfettiDelay)
            (confetti.Active, paintSpillFX.Active) = (true, false);
        if (win_timer > WinSeconds)
            OpenMenu();
        // The win may follow a loss that has already put its screen up.
        fail_ui.Active = false;
        fail_timer = 0;
    }

    void RunLoss()
    {
        fail_timer += Time.Delta;
        if (!fail_diamonds_added)
        {
            fail_diamonds_added = true;
            PayDiamonds();
        }
        if (fail_timer > 0 && !fai_ui_shown)
            fail_ui.Active = fai_ui_shown = true;
        if (fail_timer > FailSeconds)
            OpenMenu();
    }

    // A loss can still turn into a win, which owes only the diamonds that have landed since.
    void PayDiamonds()
    {
        long saved = Store.GetInt(ShooterKeys.Diamonds, 1, 0, int.MaxValue);
        // If a loss pays for 3 diamonds and the win comes with 5 landed, the second call adds 5 -
        // 3 = 2. The sum is a long, so it cannot wrap before it is saturated.
        Store.SetInt(ShooterKeys.Diamonds, Maths.Saturate(saved + no_ofDiamonds_won - diamondsPaid));
        diamondsPaid = no_ofDiamonds_won;
    }

    void OpenMenu()
    {
        // The timers stay past their limits, so this is reached again frame after frame; the flag
        // keeps it to one load.
        if (!level_loaded)
            Scene.Load(Progress.MenuScene);
        level_loaded = true;
    }

    void EaseBar()
    {
        // Closes a fifth of the gap per frame, whatever the frame's length. With 2 of 4 won the
        // target is 10.228, so a bar at 0 goes to about 2.05 first.
        smooth_scale_Z += ((float)no_ofDiamonds_won / no_ofDiamonds * FullBar - smooth_scale_Z) / BarLagFrames;
        prog_bar.LocalScale = prog_bar.LocalScale.WithZ(smooth_scale_Z);
    }

    /// <summary>
    /// Each channel is a ramp round the colour circle, shifted and clamped. Hue 0 gives 1, 0, 0,
    /// which is red; hue 1/3 gives 0, 1, 0, which is green.
    /// </summary>
    static Color PureHue(float hue)
    {
        return new(Channel(0), Channel(4), Channel(2));

        float Channel(float shift) => Maths.Clamp01(MathF.Abs((hue * 6 + shift) % 6 - 3) - 1);
    }
}
