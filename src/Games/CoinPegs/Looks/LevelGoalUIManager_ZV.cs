namespace PocketArcade.CoinPegs;

/// <summary>The new art's goal panel: a bar, its text, and the flourish with which level 1 introduces it.</summary>
public sealed class LevelGoalUIManager_ZV : Behaviour
{
    const float VeilAlpha = 0.5f;
    const float VeilInSeconds = 0.5f;
    const float VeilOutSeconds = 3;
    const float RayScaleSeconds = 3;
    const float RayTurnSeconds = 2.5f;
    const float IntroSeconds = 9;

    public required Label goalText;
    public required SpriteRenderer fillImage;

    /// <summary>The node whose opacity shows and hides the whole panel.</summary>
    public required Node canvasGroup;
    public required Node sunRay;

    public int current_level;

    public void ShowPanel()
    {
        canvasGroup.Opacity = 1;
        sunRay.Parent!.Animate("newLvlGoalIntro");

        var veil = Scene.Controller.darkBackground;
        if (veil is not null)
        {
            veil.Node.Active = veil.Enabled = true;
            veil.FadeTo(VeilAlpha, VeilInSeconds).Then(() => veil.FadeTo(0, VeilOutSeconds));
        }
        After(IntroSeconds, HideVeil);

        (sunRay.Active, sunRay.LocalScale) = (true, Vector3.Zero);
        sunRay.ScaleTo(1, RayScaleSeconds).Then(HideVeil);
        sunRay.TurnBy(new(0, 0, 360), RayTurnSeconds).Eased(Ease.Linear).Then(() => sunRay.ScaleTo(0, RayScaleSeconds));
    }

    public void HidePanel() => canvasGroup.Opacity = 0;

    public void SetFillAmount(float fillAmount) => fillImage.Fill = fillAmount;

    public void SetGoalText(string text) => goalText.Text = text;

    protected override void OnStart()
    {
        current_level = Scene.Index;
        if (current_level == Progress.EndlessLevel)
            Get<Canvas>().Enabled = false;
    }

    // After a win the veil belongs to the win screen.
    void HideVeil()
    {
        if (Scene.Controller is { GoalReached: false, darkBackground: { } veil })
            veil.Node.Active = false;
    }
}
