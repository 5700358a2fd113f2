namespace PocketArcade.CoinPegs;

/// <summary>The mouth of a cannon that adds to the coin and fires it. It reloads when the drop ends.</summary>
public sealed class scr_qo_canon : Behaviour
{
    public int canon_num = 100;

    /// <summary>Set by the coin, which also plays the shot and switches the trigger off.</summary>
    public bool canon_shot;

    public Node canon_model = null!;
    public Node canon_nossle = null!;
    public Node canon_muzzle = null!;

    scr_dropCoinButton coinButton = null!;
    Label canon_txt = null!;

    protected override void OnStart()
    {
        coinButton = Scene.DropButton;
        canon_model = Node.Parent!.Child("canon_model");
        canon_nossle = canon_model.Child("nossle");
        canon_muzzle = canon_nossle.Child("canon_muzzle").Hidden();
        canon_txt = canon_model.Child("num_pad_bg/txt_canon").Get<Label>();
    }

    protected override void OnFrame()
    {
        if (!canon_shot)
        {
            canon_txt.Show($"+{canon_num}");
            return;
        }
        canon_txt.Text = "";
        if (coinButton.coinButtonActive)
            Reload();
    }

    void Reload()
    {
        Get<BoxCollider2D>().Enabled = true;
        canon_muzzle.Active = false;
        canon_nossle.Get<Animator>().SetBool("pullBack", false);
        canon_shot = false;
    }
}
