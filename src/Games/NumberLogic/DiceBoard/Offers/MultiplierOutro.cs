namespace PocketArcade.NumberLogic.DiceBoard;

/// <summary>The outro of a chosen multiplier offer: its card and key light up, its text leaves, the multiplier bobs.</summary>
static class MultiplierOutro
{
    public static void Play(Node outline, Node key, Animator text, Node mult)
    {
        outline.Get<Animator>().Restart("OutlineTakeSelected3");
        key.Get<Animator>().Restart("aKeySelected3");
        text.Restart("takeTxtOutro");
        mult.Get<Animator>().Restart("mult_bob");
    }
}
