using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using PocketArcade.Desktop;

namespace PocketArcade.App;

/// <summary>Runs a command so that every mistake of the user's comes out as one line and a non-zero exit.</summary>
public static class CommandLine
{
    const int Failure = 1;

    /// <summary>Parses the arguments, runs the chosen action and gives the exit code.</summary>
    public static int Run(Command root, string[] arguments)
    {
        root.Add(new HelpOption("--help", "-h") { Recursive = true });
        try
        {
            var parsed = root.Parse(arguments, new() { ResponseFileTokenReplacer = null });
            if (!parsed.Tokens.Any(token => token.Value is "--help" or "-h"))
                RejectMistakes(parsed);
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (Exception exception) when (exception is CommandException or DesktopException or SaveInUseException)
        {
            Console.Error.WriteLine($"{root.Name}: {exception.Message}");
            return Failure;
        }
    }

    static void RejectMistakes(ParseResult parsed)
    {
        var command = parsed.CommandResult.Command;
        if (command.Subcommands.Count > 0)
        {
            var names = command.Subcommands.Select(subcommand => subcommand.Name);
            throw parsed.UnmatchedTokens is [var word, ..]
                ? CommandException.Unknown("command", word, names)
                : new CommandException($"Give a command: {string.Join(", ", names)}.");
        }

        // The parser takes an option that it does not know for a plain argument.
        var plain = parsed.CommandResult.Children.OfType<ArgumentResult>().SelectMany(argument => argument.Tokens);
        var words = plain.Select(token => token.Value).Concat(parsed.UnmatchedTokens);
        if (words.FirstOrDefault(word => word.StartsWith('-')) is { } option)
            throw CommandException.Unknown("option", option, command.Options.Select(known => known.Name));
        if (parsed.Errors is [var first, ..])
            throw new CommandException(first.Message);
    }
}
