/*
 * Parses and invokes a command, turning a parse error, a missing window or any other exception
 * into a log entry and an exit code. The validators add their errors during parsing, so a bad
 * value stops Run before the action starts.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Zelvor.Content;

namespace Zelvor.Desktop;

/// <summary>Runs a command so that what a user can get wrong ends in one clear line and an exit code.</summary>
public static class CommandLine
{
    public const int Failure = 1;
    public const int BadArguments = 2;

    public static int Run(RootCommand command, string[] args)
    {
        var given = command.Parse(args);
        if (given.Errors.Count > 0)
        {
            Log.Error($"{given.Errors[0].Message} (try --help)");
            return BadArguments;
        }

        try
        {
            // The library's default handler would catch exceptions itself, and the catches below
            // would not see them.
            return given.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (NoWindowException failure)
        {
            Log.Error(failure.Message);
            return Failure;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            return Failure;
        }
    }

    public static void MustNameScene(SymbolResult given)
    {
        if (given.Tokens is [{ Value: var name }] && ZelvorGame.Definition.FindScene(name) is null)
            given.AddError($"There is no scene named \"{name}\".");
    }

    public static void MustNotBeEmpty(SymbolResult given)
    {
        // `--data ""` gives one empty token and is refused, while an option left out gives none
        // and passes.
        if (given.Tokens is [{ Value: "" }])
            given.AddError("A path cannot be empty.");
    }
}
