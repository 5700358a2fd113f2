namespace PocketArcade.CoinPegs;

/// <summary>A launch pad whose rocket carries the coin off. It gets a new rocket when the drop ends.</summary>
public sealed class scr_qo_rocketTrigger : Behaviour
{
    public required Node meshMid;
    public required Node meshMidRocket;
    public required Node fx;

    /// <summary>Switched off by the coin, which also greys the pad and takes its rocket.</summary>
    public CircleCollider2D collider2d = null!;

    scr_dropCoinButton coinButton = null!;
    MeshRenderer pad = null!;
    Color meshMid_startingColor, meshMid_startingEmissionColor;

    protected override void OnStart()
    {
        coinButton = Scene.DropButton;
        collider2d = Get<CircleCollider2D>();
        pad = meshMid.Get<MeshRenderer>();
        (meshMid_startingColor, meshMid_startingEmissionColor) = (pad.Color, pad.Emission);
        fx.Active = false;
    }

    protected override void OnFrame()
    {
        if (collider2d.Enabled || !coinButton.coinButtonActive)
            return;
        collider2d.Enabled = true;
        pad.Paint(meshMid_startingColor, meshMid_startingEmissionColor);
        meshMidRocket.Active = true;
    }
}
