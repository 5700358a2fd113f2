/*
 * Shows one set of medal and title nodes and hides the other when the screen starts. Each branch
 * hides one look before showing the other, through ShowOld and ShowNew, which take the wanted
 * state as a flag.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Chooses between the two looks of the win screen's medal and title.</summary>
public sealed class WinUITypeManager_ZV : Behaviour
{
    public required Node oldMedalText, oldMedalModel, oldLeafImage;
    public required Node newMedalText, newMedalModel;
    public required Node oldStarLeft, oldStarRight;
    public required Node oldTitleModel, oldTitleText;
    public required Node newTitleModel, newTitleText;

    public void TurnOffOld()
    {
        ShowOld(false);
        // The stars are handled here and not in ShowOld, so TurnOnOld leaves them as they are.
        oldStarLeft.Active = oldStarRight.Active = false;
    }

    public void TurnOnOld() => ShowOld(true);

    public void TurnOnNew() => ShowNew(true);

    public void TurnOffNew() => ShowNew(false);

    protected override void OnStart()
    {
        if (Game.NewArt)
        {
            TurnOffOld();
            TurnOnNew();
        }
        else
        {
            TurnOffNew();
            TurnOnOld();
        }
    }

    void ShowOld(bool shown)
    {
        OldArt.SetActive(shown, oldMedalText, oldLeafImage, oldTitleText);
        // Only the renderers of these two models are switched; their nodes stay active, along with
        // anything else on them.
        oldMedalModel.Get<SpriteRenderer>().Enabled = oldTitleModel.Get<SpriteRenderer>().Enabled = shown;
    }

    void ShowNew(bool shown) => OldArt.SetActive(shown, newMedalText, newMedalModel, newTitleModel, newTitleText);
}
