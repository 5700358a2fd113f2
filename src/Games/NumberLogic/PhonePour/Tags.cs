namespace PocketArcade.NumberLogic.PhonePour;

/// <summary>The tags by which the pour's components find one another and the phones.</summary>
public static class Tags
{
    public const string Controller = "con";
    public const string Item = "item";
    public const string ConfettiCharacter = "conf_char";
    public const string ConfettiScreen = "conf_scr";
    public const string ConfettiDollars = "conf_dol";
}
