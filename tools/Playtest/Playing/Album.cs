using PocketArcade.Desktop;

namespace PocketArcade.Playtest;

/// <summary>Takes pictures of games. It opens the display only for the first one, so a run without pictures needs none.</summary>
sealed class Album : IDisposable
{
    OffscreenView? view;

    public void Save(Game game, string path)
    {
        view ??= new OffscreenView();
        view.Draw(game);
        OutputFile.Write(path, view.SavePng);
    }

    /// <summary>A picture taker for a <see cref="Player"/>, which saves each shot as FOLDER/NAME.png.</summary>
    public Action<Game, string> Into(string folder) => (game, name) => Save(game, PathOf(folder, name));

    public static string PathOf(string folder, string name) => Path.Combine(folder, name + ".png");

    public void Dispose() => view?.Dispose();
}
