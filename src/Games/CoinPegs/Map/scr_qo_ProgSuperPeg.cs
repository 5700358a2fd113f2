namespace PocketArcade.CoinPegs;

/// <summary>The carried peg on a progress map. It glides from the stop of the finished level to that of the next.</summary>
public sealed class scr_qo_ProgSuperPeg : Behaviour
{
    /// <summary>Each frame closes one part in this many of the way that is left.</summary>
    const float GlideDivisor = 30;

    /// <summary>Where the label lies on the new art's sprite.</summary>
    public static readonly Vector3 NewArtLabelPosition = new(0.531f, -0.11f, 0);

    public required MeshRenderer colliderMesh, baseMesh;
    public required SpriteRenderer pegSprite, pegBaseSprite;
    public bool showPegBase;

    /// <summary>The heights of the map's five stops.</summary>
    public required float[] Ypositions;

    public int PegTwoPower;
    public int peg_number;
    public float startY_pos, targetY_pos;

    float y_pos;

    protected override void OnStart()
    {
        var display = new PegDisplay(Node, colliderMesh, baseMesh);
        if (Game.NewArt)
            ShowNewArt(display);
        PegTwoPower = Store.SuperPower;
        peg_number = display.Show(PegTwoPower);

        ChooseGlide(Store.Level);
        y_pos = startY_pos;
        Node.Position = Node.Position.WithY(y_pos);
    }

    protected override void OnFrame()
    {
        Node.Position = Node.Position.WithY(y_pos);
        y_pos += (targetY_pos - y_pos) / GlideDivisor;
    }

    void ShowNewArt(PegDisplay display)
    {
        display.UseSprite(pegSprite);
        display.Label.Node.LocalPosition = NewArtLabelPosition;
        if (!showPegBase)
            return;
        pegBaseSprite.Node.Active = true;
        Node.Child("peg_marker").Get<MeshRenderer>().Enabled = false;
    }

    // After a boss level the next stop is the first of a new map, so there is nowhere to come from.
    void ChooseGlide(int finishedLevel)
    {
        if (finishedLevel > Progress.LastLevel)
            return;
        int nextStop = finishedLevel % Progress.LevelsPerStage;
        (startY_pos, targetY_pos) = (Ypositions[Math.Max(nextStop - 1, 0)], Ypositions[nextStop]);
    }
}
