namespace PocketArcade.PhysicsPuzzles.JuiceBlend;

/// <summary>Shows how many small balls are left.</summary>
public sealed class scr_vux2_snoTxt : LevelLabel
{
    protected override void OnFrame() => m_TextComponent.Show($"{con.level_small_balls}");
}
