namespace PocketArcade.Services;

/// <summary>The gate that every configured address passes before it is opened or posted to.</summary>
static class WebAddress
{
    /// <summary>
    /// The address, if it is an absolute http or https one. Any other kind could read a file or start a program.
    /// </summary>
    public static Uri? Parse(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    /// <summary>The address as a log may show it: without the user name and password that it may carry.</summary>
    public static string ForLog(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var address) && address.UserInfo != ""
            ? address.GetComponents(UriComponents.AbsoluteUri & ~UriComponents.UserInfo, UriFormat.UriEscaped)
            : text;
}
