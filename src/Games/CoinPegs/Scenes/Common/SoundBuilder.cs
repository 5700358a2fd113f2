namespace PocketArcade.CoinPegs;

/// <summary>Gives a scene its sound hub and its music.</summary>
public static class SoundBuilder
{
    /// <summary>Puts the sound hub and its seven sources on a level's "con" object.</summary>
    public static scr_qo_soundsCon AddSoundHub(this Node con) => con.Add(new scr_qo_soundsCon
    {
        audio_source_reg = con.Add(new AudioSource()),
        audio_source_pegHits = con.Add(new AudioSource { Clip = Sounds.PegHit }),
        audio_source_wallHits = con.Add(new AudioSource { Clip = Sounds.WallHit }),
        audio_source_piggy = con.Add(new AudioSource()),
        audio_source_merge = con.Add(new AudioSource()),
        audio_source_gifts = con.Add(new AudioSource()),
        audio_source_giftHit = con.Add(new AudioSource()),
        sfx_GameStart = Sounds.GameStart,
        sfx_pegBuy = Sounds.PegBuy,
        sfx_pegBuyFull = Sounds.HolderFull,
        sfx_pegBuyRV = Sounds.FreePeg,
        sfx_pegLift = Sounds.PegLift,
        sfx_pegDrop = Sounds.PegDrop,
        sfx_pegMerge = Sounds.PegMerge,
        sfx_pegMoveBack = Sounds.PegMoveBack,
        sfx_coinBtn = Sounds.CoinButton,
        sfx_pegHit = Sounds.PegHit,
        sfx_wallHit = Sounds.WallHit,
        sfx_multi = Sounds.Multiply,
        sfx_rocket = Sounds.Rocket,
        sfx_coinBreak = Sounds.CoinBreak,
        sfx_funnelCoinSlide = Sounds.FunnelSlide,
        sfx_coinPiggyDrop_reg = Sounds.Payout,
        sfx_coinPiggyDrop_piggy = Sounds.PiggyJingle,
        sfx_giftHit = Sounds.GiftHit,
        sfx_giftBreak = Sounds.GiftBreak,
        sfx_giftRV = Sounds.GiftClaimed,
        sfx_giftGET = Sounds.GiftTaken,
        sfx_giftMenu = Sounds.GiftMenu,
        sfx_giftMenuPop = Sounds.GiftMenuPop,
    });

    /// <summary>Every scene brings a music object, so that any can be opened first. Only the first one made is kept.</summary>
    public static Node AddMusic(this Scene scene, bool playing = false) => scene.Add("MusicPlayer").Tagged(Tags.Music)
        .With(new scr_qo_musicPlayer(), new AudioSource { Clip = Music.Theme, Loops = true, PlaysWhenShown = playing });
}
