/*
 * Turns the command line into one of four outputs: theme pictures, items at rest, blind sheets or
 * labelled sheets. Create ties Run to the command, and Run reads the same static options back from
 * the parse result. Themes go straight to ThemeSheet; the other modes load the model library,
 * choose groups with SheetGroup and hand them to a SheetWriter, which draws through a Studio. The
 * exit code is 0 for a sound run and 1 after a fault.
 */
using System.CommandLine;
using Brimlo.Desktop.Windowing;
using Brimlo.Engine.Content;
using Brimlo.Engine.Modelling;

namespace Brimlo.Tools.Sheet;

/// <summary>The <c>sheet</c> command: pictures of the models, to look at while writing their recipes.</summary>
public static class SheetCommand
{
    static readonly Option<string> Out = new("--out") { Description = "The folder to write to.", Required = true };
    static readonly Option<string[]> Collections =
        new("--collection") { Description = "Only this collection; may be repeated." };
    static readonly Option<bool> Props = new("--props") { Description = "The props instead of the items." };
    static readonly Option<bool> Themes =
        new("--themes") { Description = "The main menu's dioramas instead of the items; the ids are themes." };
    static readonly Option<bool> Blind =
        new("--blind") { Description = "Shuffled, numbered sheets and a key instead of labelled ones." };
    static readonly Option<int?> AtRest = new("--at-rest")
    {
        Description = "Instead, drops each item this many times onto the table and draws it where it stops.",
    };
    static readonly Argument<string[]> Ids =
        new("ids") { Description = "Only these models.", Arity = ArgumentArity.ZeroOrMore };

    public static Command Create()
    {
        var command = new Command("sheet", "Draws each item, and a contact sheet of each collection.")
        {
            Out, Collections, Props, Themes, Blind, AtRest, Ids,
        };
        command.SetAction(Run);
        return command;
    }

    static int Run(ParseResult arguments)
    {
        try
        {
            // Themes win over the other modes: the remaining options go unread, and the ids are
            // taken as theme names.
            if (arguments.GetValue(Themes))
            {
                ThemeSheet.Write(arguments.GetRequiredValue(Out), arguments.GetValue(Ids) ?? []);
                return 0;
            }

            // Without the option the value is null, which does not match, so only a given number
            // of 0 or less is refused.
            if (arguments.GetValue(AtRest) is < 1)
                throw new ArgumentException("--at-rest needs a number of drops of 1 or more.");
            var library = ModelLibrary.Load(ContentFolder.Shipped, isStrict: true);
            var groups = SheetGroup.Choose(
                library,
                arguments.GetValue(Collections) ?? [],
                arguments.GetValue(Ids) ?? [],
                arguments.GetValue(Props));
            _ = library.Prepare(groups.SelectMany(group => group.Ids));
            using var studio = new Studio();
            var writer = new SheetWriter(library, studio, arguments.GetRequiredValue(Out));
            // A null means that --at-rest was not given. When it was, --blind is not looked at.
            bool isSound = arguments.GetValue(AtRest) is { } drops
                ? writer.WriteAtRest(groups, drops)
                : writer.Write(groups, arguments.GetValue(Blind));
            return isSound ? 0 : 1;
        }
        catch (Exception exception) when (exception is ContentException or ArgumentException or IOException
            or UnauthorizedAccessException or DisplayException)
        {
            // The filter names the failures that a message alone explains; any other exception
            // passes this handler.
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
