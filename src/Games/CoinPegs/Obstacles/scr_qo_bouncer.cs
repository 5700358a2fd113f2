namespace PocketArcade.CoinPegs;

/// <summary>A bumper that adds more to the coin with every hit of the same drop.</summary>
public sealed class scr_qo_bouncer : Behaviour
{
    const float FlashSeconds = 0.075f;
    static readonly Color col_pink = new(1, 0, 1);

    public required Node colliderMesh;

    /// <summary>What the first hit of a drop adds, and how much more each further hit adds.</summary>
    public int peg_starting_number = 5;

    /// <summary>What the next hit adds.</summary>
    public int peg_number;
    public bool hitHighlight;

    scr_dropCoinButton coin_button = null!;
    Label peg_txt = null!;
    MeshRenderer colliderMeshMat = null!;
    Color startingColliderColor, startingColliderEmissionColor;
    float hit_timer;

    protected override void OnStart()
    {
        coin_button = Scene.DropButton;
        peg_txt = Node.Child("peg_txt").Get<Label>();
        colliderMeshMat = colliderMesh.Get<MeshRenderer>();
        (startingColliderColor, startingColliderEmissionColor) = (colliderMeshMat.Color, colliderMeshMat.Emission);
    }

    protected override void OnFrame()
    {
        if (coin_button.coinButtonActive)
            peg_number = peg_starting_number;
        peg_txt.Show($"+{peg_number}");

        if (hitHighlight)
            Flash();
        else
            colliderMeshMat.Paint(startingColliderColor, startingColliderEmissionColor);
    }

    void Flash()
    {
        colliderMeshMat.Paint(col_pink, col_pink);
        hit_timer += Time.Delta;
        if (hit_timer <= FlashSeconds)
            return;
        colliderMesh.Animate("bouncer_bob");
        hit_timer = 0;
        hitHighlight = false;
    }
}
