namespace PocketArcade.Services;

/// <summary>The code that the services save for each system language.</summary>
public static class LanguageCodes
{
    public const string English = "EN";

    /// <param name="systemLanguage">A two-letter code as the host gives it, such as "en".</param>
    public static string Of(string systemLanguage) => systemLanguage switch
    {
        "eu" or "ca" => "ES",
        "be" or "uk" => "RU",
        "he" => "IW",
        "id" => "IN",
        "nb" or "nn" => "NO",
        "sr" or "hr" or "bs" => "SH",
        "af" or "ar" or "bg" or "cs" or "da" or "de" or "el" or "es" or "et" or "fi" or "fo" or "fr" or "hu" or "in" or "is"
            or "it" or "iw" or "ja" or "ko" or "lt" or "lv" or "nl" or "no" or "pl" or "pt" or "ro" or "ru" or "sh" or "sk"
            or "sl" or "sv" or "th" or "tr" or "vi" or "zh" => systemLanguage.ToUpperInvariant(),
        _ => English,
    };
}
