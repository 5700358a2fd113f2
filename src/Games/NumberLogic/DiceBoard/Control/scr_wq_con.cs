/*
 * Runs the turn: a roll drops a die, the walker moves, and a choice at the stop pays out or raises
 * the multiplier. Roll works only while movement_done is false and Choose only while it is true,
 * so the two take turns through that flag on the walker. A choice also raises a wait flag, which
 * holds back the next roll until the matching offer has played its outro and lowered it. Once
 * scr_wq_totaltxt sets win, only the celebration and Escape still run here.
 */
namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The board's controller: rolls and drops the die, pays the choices, and sends the player home after a win.</summary>
public sealed class scr_wq_con : Behaviour
{
    const float SecondsOfGlory = 6;

    public int dice_num;
    public required Template dice1, dice2, dice3, dice4, dice5, dice6;
    public int total;
    public int multiplier = 1;
    public int take_value;
    public bool a_waiting, s_waiting, d_waiting;
    public required Node diceroll_txt, space_key;
    public required Node mult;
    public bool win;
    public required Node win_fx, win_fx2;

    Node player = null!;
    /// <summary>
    /// Stays true from the release of Space until a choice ends the stop, so one turn drops at most
    /// one die.
    /// </summary>
    bool die_dropped;
    float win_timer;

    scr_wq_player Walker => player.Get<scr_wq_player>();

    int ValueUnder => player.Child("Cube").Get<scr_wq_playerCube>().value_under;

    bool Waiting => a_waiting || s_waiting || d_waiting;

    protected override void OnStart() => player = Scene.Tagged(Tags.Walker);

    protected override void OnFrame()
    {
        // Checked before the win, so that Escape also cuts the celebration short.
        if (Input.KeyPressed(Key.Escape))
            Scene.Load(0);
        if (win)
        {
            Celebrate();
            return;
        }
        Roll();
        Choose();
        // A penalty can't leave a debt: a total of 1 and a take of -6 give -5, which becomes 0
        // here.
        if (total < 0)
            total = 0;
        Log.Info($"take_value={take_value} total={total} mulT={multiplier} movement_done={Walker.movement_done}");
    }

    void Celebrate()
    {
        win_fx.Active = true;
        win_fx2.Active = true;
        win_timer += Time.Delta;
        if (win_timer > SecondsOfGlory)
            Scene.Load(0);
    }

    void Roll()
    {
        if (die_dropped || Walker.movement_done || Waiting)
            return;
        // The number is fixed on the press; the release only drops the die that shows it.
        if (Input.KeyPressed(Key.Space))
            dice_num = Random.Range(1, 7);
        if (!Input.KeyReleased(Key.Space))
            return;
        diceroll_txt.Get<Animator>().Restart("diceroll_selected");
        space_key.Get<Animator>().Restart("space_outro");
        // A release with no press in this scene has rolled nothing yet: no die falls, and the walker stands.
        if (Die(dice_num) is { } die)
            Spawn(die);
        die_dropped = true;
    }

    Template? Die(int pips) => pips switch
    {
        1 => dice1,
        2 => dice2,
        3 => dice3,
        4 => dice4,
        5 => dice5,
        6 => dice6,
        _ => null,
    };

    // Each choice clears the stop, so at most one of them acts in a frame.
    void Choose()
    {
        if (Input.KeyPressed(Key.A) && Walker.movement_done)
        {
            take_value = ValueUnder;
            // A value of 10 at x4 adds 40. The multiplier is used up by this, so it goes back to 1
            // only afterwards.
            total = Payout.Add(total, Payout.Take(ValueUnder, multiplier));
            multiplier = 1;
            mult.Get<Animator>().Restart("mult_bob");
            EndStop();
            a_waiting = true;
        }
        // On a penalty square S and D do nothing, so the player has to take the loss with A to go
        // on.
        if (Input.KeyPressed(Key.S) && Walker.movement_done && ValueUnder != Tags.Penalty)
        {
            multiplier = Payout.AddTwo(multiplier);
            EndStop();
            s_waiting = true;
        }
        if (Input.KeyPressed(Key.D) && Walker.movement_done && ValueUnder != Tags.Penalty)
        {
            multiplier = Payout.Double(multiplier);
            EndStop();
            d_waiting = true;
        }
    }

    /// <summary>
    /// Opens the next turn. The caller raises its wait flag right after, so Roll still waits for
    /// the offer to settle.
    /// </summary>
    void EndStop()
    {
        Walker.movement_done = false;
        die_dropped = false;
    }
}
