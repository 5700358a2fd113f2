namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Shows how many big balls are left.</summary>
public sealed class scr_vux2_bnoTxt : LevelLabel
{
    protected override void OnFrame() => m_TextComponent.Show($"{con.level_big_balls}");
}
