namespace PocketArcade.CoinPegs;

/// <summary>
/// A test button that skips to the next level with a fitting peg, and ignores taps meanwhile. On the last level it
/// wipes the save. It sits on a <see cref="WorldButton"/>.
/// </summary>
public sealed class scr_qo_testingNextLevel : Behaviour
{
    const float Delay = 0.5f;

    protected override void OnFrame()
    {
        var button = Get<WorldButton>();
        if (!button.Tapped)
            return;
        button.Interactable = false;
        After(Delay, Skip);
    }

    void Skip()
    {
        if (Scene.Index == Progress.LastLevel)
        {
            Store.DeleteAll();
            Store.Level = 1;
        }
        else
        {
            Store.Level++;
            Store.SuperPower = PowerFor(Store.Level) ?? Store.SuperPower;
        }
        Scene.Load(Store.Level);
    }

    static int? PowerFor(int level) => level switch
    {
        <= 4 => 4,
        5 => 5,
        <= 15 => 6,
        <= 19 => 7,
        <= 23 => 8,
        24 => 9,
        25 => 10,
        _ => null,
    };
}
