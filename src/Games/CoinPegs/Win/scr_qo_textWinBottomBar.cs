/*
 * Sets the label once at start; a genius finish takes precedence over the level's own pun, which
 * is chosen by the scene's index.
 */
namespace PocketArcade.CoinPegs;

/// <summary>The pun on the win bar: one for each early level, and one for a genius finish.</summary>
public sealed class scr_qo_textWinBottomBar : Behaviour
{
    const string GeniusText = "<b>Co<u>in</b>genious!</u>";

    protected override void OnStart()
    {
        bool genius = Scene.Controller.geniusStuff_done;
        // GeniusText carries its own exclamation mark, while the puns get theirs here.
        Get<Label>().Text = genius ? GeniusText : $"{PunFor(Scene.Index)}!";
    }

    /// <summary>
    /// Levels without a line of their own, such as 16, fall to the last arm.
    /// </summary>
    static string PunFor(int level) => level switch
    {
        1 => "<b>Co<u>in</b>credible</u>",
        2 => "<b>Coin</b>spirational",
        3 => "<b>Coin</b>sanity",
        4 => "<b>Coin</b>novative",
        5 => "<b>Coin</b>triguing",
        6 => "<b>Coin</b>dispensable",
        7 => "<b>Coin</b>trinsic",
        8 => "<b>Coin</b>ice",
        9 => "<b>Coin</b>vinsible",
        10 => "<b>Coindustrious",
        11 => "<b>Coin</b>eat",
        12 => "<b>Coin</b>atural",
        13 => "<b>Coin</b>imble",
        14 => "<b>Coin</b>otable",
        15 => "<b>Coin</b>ostalgic",
        _ => "<b>Coin</b>credible",
    };
}
