namespace PocketArcade.CoinPegs;

/// <summary>A small copy of the rank-up screen's picture, beside the board.</summary>
public sealed class scr_qo_profileRankPic : Behaviour
{
    public required Node spr_rankPic;

    protected override void OnFrame() => Get<SpriteRenderer>().Sprite = spr_rankPic.Get<SpriteRenderer>().Sprite;
}
