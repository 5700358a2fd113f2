namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The number keys 1 to 4 open the boards of those numbers, at any time.</summary>
public sealed class scr_wq_lvlmanager : Behaviour
{
    static readonly Key[] BoardKeys = [Key.D1, Key.D2, Key.D3, Key.D4];

    protected override void OnFrame()
    {
        for (int i = 0; i < BoardKeys.Length; i++)
            if (Input.KeyPressed(BoardKeys[i]))
                Scene.Load(i + 1);
    }
}
