/*
 * Fills in the scene's texts once, at the start, from the store's next level. OnStart first
 * fetches the label that asks the question, then lets ShowNewArt restyle the scene if the run uses
 * the new art. Last it writes the question, through AnnounceBoss if the next level is a boss
 * level.
 */
namespace PocketArcade.CoinPegs;

/// <summary>Writes the texts of the merged-peg scene and dresses it in the run's art style.</summary>
public sealed class scr_qo_globalConProgMergedPeg : Behaviour
{
    const float NewArtBossSize = 32;
    static readonly Color OldArtBossColor = new(1, 0, 0);

    public required Node obj_takeThisToLevelN;
    public required Node obj_startLevelNwith;
    public required Label noThanksText;
    public required MeshRenderer oldNoThanksButtonMesh, oldNoThanksButtonMeshOutline;
    public required SpriteRenderer RVButton;
    public required Sprite newRVButtonSprite;
    public required Node[] oldWalls;
    public required Node buttonSpaceBarSpriteLeft, buttonSpaceBarSpriteRight;
    public required Node nextLevelPeg, nextLevelPegText;
    public required Node newArtTakeToNextLevel;

    public int current_level;

    Label tmp_takeThisToLevelN = null!;

    protected override void OnStart()
    {
        bool newArt = Game.NewArt;
        current_level = Store.Level;
        obj_takeThisToLevelN.Active = true;
        // This must come before ShowNewArt and AnnounceBoss, which both use the label and would
        // otherwise find it null.
        tmp_takeThisToLevelN = obj_takeThisToLevelN.Get<Label>();

        // Written in both styles, so the old art also hides this node if the scene has it active.
        newArtTakeToNextLevel.Active = newArt;
        if (newArt)
            ShowNewArt();

        int nextLevel = Store.NextLevel;
        if (Progress.IsBoss(nextLevel))
            AnnounceBoss(newArt);
        else
            tmp_takeThisToLevelN.Text = $"Take this to Level {nextLevel}?";
        // Two digits here, unlike in the question: level 7 reads "start level 07 with" but "Take
        // this to Level 7?". A boss level gets its number here too.
        obj_startLevelNwith.Get<Label>().Text = $"start level {nextLevel:D2} with";
    }

    void ShowNewArt()
    {
        RVButton.Sprite = newRVButtonSprite;
        noThanksText.Heavy = tmp_takeThisToLevelN.Heavy = true;
        noThanksText.Text = "No Thanks";
        oldNoThanksButtonMesh.Enabled = oldNoThanksButtonMeshOutline.Enabled = false;
        nextLevelPeg.Active = nextLevelPegText.Active = false;
        buttonSpaceBarSpriteLeft.Active = buttonSpaceBarSpriteRight.Active = false;
        foreach (var wall in oldWalls)
            wall.Active = false;
    }

    /// <summary>
    /// The new art changes the label's colour and size, the old art its colour and outline; the
    /// remaining property keeps its scene value.
    /// </summary>
    void AnnounceBoss(bool newArt)
    {
        tmp_takeThisToLevelN.Text = "Take this to BOSS LEVEL?";
        if (newArt)
            (tmp_takeThisToLevelN.Color, tmp_takeThisToLevelN.Size) = (Color.White, NewArtBossSize);
        else
            (tmp_takeThisToLevelN.Color, tmp_takeThisToLevelN.Outline) = (OldArtBossColor, Palette.Cream);
    }
}
