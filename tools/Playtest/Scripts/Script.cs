/*
 * Carries out a script against one player, a line at a time. Run strips the comment and splits off
 * the command, Do dispatches it, and the probe turns the rest into places and values. Answers go
 * to the output and pictures through the album. The probe is bound to the game that the player has
 * at construction, so the player must not be restarted while the script is in use. Disposing
 * releases the album but leaves the player and the output to the caller.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.RegularExpressions;
using PocketArcade.App;

namespace PocketArcade.Playtest;

/// <summary>Carries out the lines of a playtest script. docs/playtest.md describes them.</summary>
public sealed partial class Script(Player player, TextWriter output) : IDisposable
{
    /// <summary>
    /// Serves only to list the choices when a command is unknown, so keep it in step with the cases
    /// in Do.
    /// </summary>
    static readonly string[] Commands =
        ["wait", "tap", "press", "move", "release", "key", "type", "set", "get", "labels", "shot", "hash"];

    /// <summary>
    /// Writes a letter such as é as itself, where the default encoder would escape it.
    /// </summary>
    static readonly JsonSerializerOptions PlainJson = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Album album = new();
    readonly SceneProbe probe = new(player.Game);

    /// <summary>Runs each line as it arrives, so that another program can steer by the answers.</summary>
    /// <exception cref="CommandException">A line is wrong, or the game logged an exception.</exception>
    public void Run(TextReader lines)
    {
        // Blank and comment lines are counted too, so the number in an error matches the script's
        // text.
        for (int number = 1; lines.ReadLine() is { } line; number++)
        {
            try
            {
                var (command, rest) = SplitFirstWord(Comment().Replace(line, "").Trim());
                if (command != "")
                    Do(command, rest);
            }
            catch (Exception exception) when (exception is CommandException or MissingPartException)
            {
                // The first bad line ends the run. Other kinds of exception pass through without a
                // line number.
                throw new CommandException($"line {number}: {exception.Message}", exception);
            }
        }
    }

    public void Dispose() => album.Dispose();

    void Do(string command, string rest)
    {
        switch (command)
        {
            case "wait": player.Wait(Values.Seconds(rest)); break;
            case "tap": player.Tap(probe.Place(rest)); break;
            case "press": player.Press(probe.Place(rest)); break;
            case "move": Move(rest); break;
            case "release": player.Release(); break;
            case "key": Key(rest); break;
            case "type": player.Type(rest); break;
            case "set": Set(rest); break;
            case "get": output.WriteLine(Values.Format(probe.Read(rest))); break;
            case "labels": output.WriteLine(JsonSerializer.Serialize(player.Labels, PlainJson)); break;
            case "shot": album.Save(player.Game, rest); break;
            case "hash": output.WriteLine(StateHash.Of(player.Game)); break;
            default: throw CommandException.Unknown("script command", command, Commands);
        }
    }

    // An object's name may hold spaces, so only a last word that is a number is the duration.
    void Move(string rest)
    {
        // "name:Big Door 0.5" moves to "Big Door" in half a second, while "name:Big Door" is all
        // place and moves in one frame.
        int space = rest.LastIndexOf(' ');
        if (space > 0 && float.TryParse(rest[space..], out _))
            player.MoveTo(probe.Place(rest[..space].TrimEnd()), Values.Seconds(rest[space..]));
        else
            player.MoveTo(probe.Place(rest));
    }

    void Key(string rest)
    {
        var (name, seconds) = SplitFirstWord(rest);
        player.Key(Values.Key(name), seconds == "" ? 0 : Values.Seconds(seconds));
    }

    void Set(string rest)
    {
        // The value is everything after the first gap, so it may hold spaces, but the field may
        // not.
        var (field, value) = SplitFirstWord(rest);
        probe.Write(field, value);
    }

    static (string First, string Others) SplitFirstWord(string text) =>
        text.IndexOfAny([' ', '\t']) is var space and >= 0 ? (text[..space], text[space..].TrimStart()) : (text, "");

    /// <summary>
    /// A # starts a comment only at the line's start or after white space, so "name:Crate#3" stays
    /// whole.
    /// </summary>
    [GeneratedRegex(@"(^|\s)#.*")]
    private static partial Regex Comment();
}
