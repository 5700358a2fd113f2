/*
 * Builds the game's sound component with its source fields filled and its clip fields null, so
 * there are sources to play on but nothing to play. The effect fields share one source on the
 * given node, while music gets its own on a tagged child.
 */
namespace PocketArcade.CoinPegs;

/// <summary>A silent sound hub.</summary>
static class Placeholders
{
    public static void AddSounds(Node con)
    {
        var source = con.Add(new AudioSource());
        // The null! only quiets the compiler: each clip field below really holds null.
        Sound none = null!;
        con.Add(new Node("music").Tagged(Tags.Music).With(new AudioSource()));
        con.Add(new scr_qo_soundsCon
        {
            audio_source_reg = source, audio_source_pegHits = source, audio_source_wallHits = source, audio_source_piggy = source,
            audio_source_merge = source, audio_source_gifts = source, audio_source_giftHit = source,
            sfx_GameStart = none, sfx_pegBuy = none, sfx_pegBuyFull = none, sfx_pegBuyRV = none, sfx_pegLift = none, sfx_pegDrop = none,
            sfx_pegMerge = none, sfx_pegMoveBack = none, sfx_coinBtn = none, sfx_pegHit = none, sfx_wallHit = none, sfx_multi = none,
            sfx_rocket = none, sfx_coinBreak = none, sfx_funnelCoinSlide = none, sfx_coinPiggyDrop_reg = none,
            sfx_coinPiggyDrop_piggy = none, sfx_giftHit = none, sfx_giftBreak = none, sfx_giftRV = none, sfx_giftGET = none,
            sfx_giftMenu = none, sfx_giftMenuPop = none,
        });
    }
}
