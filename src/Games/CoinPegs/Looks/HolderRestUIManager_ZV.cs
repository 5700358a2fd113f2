/*
 * Switches whole groups of nodes on or off to match Game.NewArt. Init, which OnStart calls, picks
 * one UI method and one pipe method, and these pass a flag to ShowOldUI and ShowOldPipes. Both
 * branches write their states outright, so Init can be repeated with the same result.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Chooses between the two looks of the holder, the money texts, the goal and the pipe.</summary>
public sealed class HolderRestUIManager_ZV : Behaviour
{
    public required Label newArtLastText, newArtBestText, newArtTotalMoneyText;
    public required Node oldLastText, oldLastTextLabel, oldBestText, oldBestTextLabel, oldTotalMoneyText;
    public required Node[] oldTotalMoneyTextBackground;
    public required Node oldPiggieBank;
    public required Node oldRightBottedBox, oldMiddleBottedBox, oldLeftBottedBox;
    public required Node oldGoalText, oldGoalFill, oldGoalBackground, oldLevelText, oldGroupGoal;
    public required Node[] oldPipes;
    public required Node newArtObjects, newPipe;

    public void Init()
    {
        if (Game.NewArt)
        {
            TurnOffOldUI();
            TurnOnNewPipes();
        }
        else
        {
            TurnOnOldUI();
            TurnOnOldPipes();
        }
        // Only Init sets this node. Calling one of the public switches by itself leaves it
        // unchanged.
        newArtObjects.Active = Game.NewArt;
    }

    public void TurnOnOldUI()
    {
        ShowOldUI(true);
        // The piggy bank is not among the nodes of ShowOldUI, so TurnOffOldUI leaves it as it
        // stands.
        oldPiggieBank.Active = true;
    }

    public void TurnOffOldUI() => ShowOldUI(false);

    public void TurnOnOldPipes() => ShowOldPipes(true);

    public void TurnOnNewPipes() => ShowOldPipes(false);

    protected override void OnStart() => Init();

    void ShowOldUI(bool shown)
    {
        OldArt.SetActive(shown, oldLastText, oldLastTextLabel, oldBestText, oldBestTextLabel, oldTotalMoneyText);
        OldArt.SetActive(shown, oldTotalMoneyTextBackground);
        OldArt.SetActive(shown, oldRightBottedBox, oldMiddleBottedBox, oldLeftBottedBox);
        OldArt.SetActive(shown, oldGoalText, oldGoalFill, oldGoalBackground, oldLevelText, oldGroupGoal);
    }

    /// <summary>
    /// The old pipes and the new one are opposites: passing false hides the old pipes and shows the
    /// new one.
    /// </summary>
    void ShowOldPipes(bool shown)
    {
        OldArt.SetActive(shown, oldPipes);
        newPipe.Active = !shown;
    }
}
