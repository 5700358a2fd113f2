/*
 * Shows one ad over the whole screen and counts it down in unscaled time. Open stores the
 * callbacks and the start time, OnFrame redraws the card, and either closing button leads to
 * Close, which reports whether the countdown had run out. Nothing is counted per frame: progress
 * and buttons follow from openedAt and rewarded.
 */
namespace PocketArcade.Services;

/// <summary>A full-screen house ad with a countdown. A rewarded one may be closed early, at the cost of its reward.</summary>
public sealed class AdCard : Behaviour
{
    public const float RewardedSeconds = 3;
    public const float InterstitialSeconds = 2;

    public required SpriteRenderer backdrop, picture, ring;
    public required Label title, slogan, countdown;
    public required Node rewardPending;
    public required Button bAd, bClose, bCollect;

    Action? clicked;
    Action<bool>? closed;
    bool rewarded;
    float openedAt;

    public bool IsOpen => Node.Active;
    public bool IsWatched => SecondsLeft <= 0;

    float Length => rewarded ? RewardedSeconds : InterstitialSeconds;
    /// <summary>
    /// Goes below zero once the time is up: a rewarded ad opened at 10 has 1 left at 12 and -1 at
    /// 14.
    /// </summary>
    float SecondsLeft => Length - (Time.Unscaled - openedAt);

    /// <param name="onClosed">Is told whether the countdown had run out.</param>
    public void Open(HouseAd ad, bool givesReward, Action onClicked, Action<bool> onClosed)
    {
        (rewarded, clicked, closed, openedAt) = (givesReward, onClicked, onClosed, Time.Unscaled);
        (backdrop.Color, picture.Sprite, title.Text, slogan.Text) = (ad.Color, ad.Picture, ad.Title, ad.Slogan);
        ShowProgress();
        Node.Active = true;
    }

    protected override void OnCreate()
    {
        bAd.Clicked += () => clicked?.Invoke();
        bClose.Clicked += Close;
        bCollect.Clicked += Close;
    }

    protected override void OnFrame() => ShowProgress();

    void ShowProgress()
    {
        ring.Fill = SecondsLeft / Length;
        // Rounds up, so 1.2 seconds left reads 2, and stops at 1.
        countdown.Show($"{Math.Max(1, (int)MathF.Ceiling(SecondsLeft))}");
        ring.Node.Parent!.Active = !IsWatched;
        rewardPending.Active = rewarded && !IsWatched;
        bCollect.Node.Active = rewarded && IsWatched;
        bClose.Node.Active = rewarded || IsWatched;
    }

    void Close()
    {
        // Hidden before the callback runs, so its listeners already find IsOpen false.
        Node.Active = false;
        closed?.Invoke(IsWatched);
    }
}
