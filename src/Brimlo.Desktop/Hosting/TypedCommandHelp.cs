using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Invocation;
using System.Text.RegularExpressions;

namespace Brimlo.Desktop.Hosting;

/// <summary>
/// The help, with the command that was typed in its usage line where the program's own name would stand: a player who
/// typed <c>./play.sh</c> would not know what to make of the name of the program that the script starts.
/// </summary>
sealed class TypedCommandHelp(HelpAction help, string programName, string typedCommand) : SynchronousCommandLineAction
{
    public override int Invoke(ParseResult parseResult)
    {
        var configuration = parseResult.InvocationConfiguration;
        TextWriter output = configuration.Output;
        var text = new StringWriter();
        configuration.Output = text;
        int exitCode;
        try
        {
            exitCode = help.Invoke(parseResult);
        }
        finally
        {
            configuration.Output = output;
        }
        // Made only when the help is asked for, so that an ordinary start does not pay for it.
        var usageName = new Regex($@"(?<=^Usage:\r?\n\s+){Regex.Escape(programName)}(?=\s)", RegexOptions.Multiline);
        output.Write(usageName.Replace(text.ToString(), _ => typedCommand, 1));
        return exitCode;
    }
}
