namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>The word under the percentage.</summary>
public sealed class scr_vux2_txt_match : LevelLabel
{
    protected override void OnFrame() => m_TextComponent.Text = con.full ? "match" : "";
}
