/*
 * Builds a command whose subcommands load the catalogue's lists, run one DataParser operation on
 * them and save the result when asked. Create pairs each subcommand with a delegate that tells
 * whether its work succeeded, and Subcommand adds the options and binds the delegate to Run. Run
 * opens a Stage, listens to its log, loads the lists and calls the delegate; then Keep compares
 * the lists with the files and either writes the differences or names them. The exit code joins
 * the delegate's answer, Keep's answer and the number of logged errors.
 */
using System.CommandLine;
using Brimlo.Engine.Content;
using Brimlo.Engine.Logging;
using Brimlo.Engine.Scenes;
using Brimlo.Game.Core.Catalogue;
using Brimlo.Game.Gameplay.Levels;

namespace Brimlo.Tools.Catalogue;

/// <summary>
/// The <c>catalogue</c> command: checks and edits of the item, collection and theme lists in content/.
/// </summary>
public static class CatalogueCommand
{
    /// <summary>
    /// The subcommands share this one instance because Run looks the value up by the object itself.
    /// An absent option reads as null, which selects ContentFolder.Shipped.
    /// </summary>
    static readonly Option<string> ContentDir = new("--content")
    {
        Description = "The content folder; by default the game's own.",
    };

    /// <summary>
    /// Subcommand adds this to editing commands alone; for the others Run reads it as false, so
    /// Keep does not write for them.
    /// </summary>
    static readonly Option<bool> WriteOption = new("--write")
    {
        Description = "Keep the changes in the content folder. Without it, nothing is written.",
    };

    public static Command Create()
    {
        // The symbols made here are both registered on a subcommand and read in its delegate, so
        // the two places must use the same object.
        var table = new Argument<string>("table")
        {
            Description = "The table's file: item id, display name, collection, theme, yes when unlocked by default.",
        };
        // System.CommandLine converts the text to the enumeration, so an unknown name ends as a
        // usage error and Run is not reached.
        var collection = new Argument<EnumCollectionTypeStd>("collection")
        {
            Description = "The collection's id, such as FreshFruits.",
            HelpName = "collection",
        };
        var level = new Option<int>("--level") { Description = "The player's level.", DefaultValueFactory = _ => 1 };
        var levelFile = new Argument<string>("level")
        {
            Description = "A level's file: {\"name\": ..., \"items\": [item ids]}.",
        };
        // A delegate that returns false makes Run exit with 1 before Keep, so nothing is written.
        // A method without a result goes through Done and can report trouble only by logging an
        // error.
        return new Command("catalogue", "Checks and edits the catalogue. No command touches a player's save.")
        {
            Subcommand(
                "check",
                "Checks that every item is in exactly one collection and every collection in exactly one theme; "
                    + "exits with 1 when not.",
                isEditing: false,
                (parser, _) => parser.CheckDatabaseIntegrity() == 0),
            Subcommand(
                "import",
                "Merges a comma-separated content table into the catalogue; blank lines are passed over, and a short "
                    + "line stops it before anything changes.",
                isEditing: true,
                (parser, arguments) => parser.ParseString(File.ReadAllText(arguments.GetRequiredValue(table))),
                table),
            Subcommand(
                "check-ingame",
                "Gives every collection and item the in-game flag of its theme.",
                isEditing: true,
                (parser, _) => Done(parser.CheckInGame)),
            Subcommand(
                "clean-duplicates",
                "Leaves each item only in the collection it names, and each collection only in its theme.",
                isEditing: true,
                (parser, _) => Done(parser.CleanDuplicates)),
            Subcommand(
                "collection",
                "Lists the items of a collection that a player at a level has unlocked.",
                isEditing: false,
                (parser, arguments) =>
                    parser.GetCollectionItems(arguments.GetValue(collection), arguments.GetValue(level)),
                collection,
                level),
            Subcommand(
                "setup-list",
                "Replaces the item list by blank records for a level's item names, in its order.",
                isEditing: true,
                (parser, arguments) => parser.SetupList(ReadLevel(arguments.GetRequiredValue(levelFile))),
                levelFile),
            Subcommand(
                "rebuild",
                "Rebuilds a list whose length does not fit its enumeration with blank records; a misplaced record is "
                    + "only reported.",
                isEditing: true,
                (parser, _) => Done(parser.TryBuidDefaultEmptyLists)),
        };
    }

    /// <summary>
    /// Whatever act reads from the parse result, apart from the shared options, has to be passed in
    /// symbols as well.
    /// </summary>
    static Command Subcommand(
        string name,
        string description,
        bool isEditing,
        Func<DataParser, ParseResult, bool> act,
        params Symbol[] symbols)
    {
        var command = new Command(name, description) { ContentDir };
        if (isEditing) command.Add(WriteOption);
        foreach (var symbol in symbols)
        {
            // An entry must be an Argument or an Option; another kind of Symbol fails the cast
            // while the command is being built.
            if (symbol is Argument argument) command.Add(argument);
            else command.Add((Option)symbol);
        }
        command.SetAction(arguments => Run(arguments, act));
        return command;
    }

    static int Run(ParseResult arguments, Func<DataParser, ParseResult, bool> act)
    {
        using var stage = new Stage();
        int errors = 0;
        // Subscribed before the lists are loaded, so that an error logged during loading counts
        // too. Info entries go to standard output and the rest to standard error, which keeps a
        // listing fit for piping.
        stage.Log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Error) errors++;
            (entry.Severity == LogSeverity.Info ? Console.Out : Console.Error).WriteLine(entry);
        };
        try
        {
            var content = arguments.GetValue(ContentDir) is { } folder
                ? new ContentFolder(folder)
                : ContentFolder.Shipped;
            var catalogue = CatalogueLists.Load(content);
            if (!act(new DataParser(catalogue), arguments)) return 1;
            // Keep runs before the errors are looked at: with --write, an edit that logged 2
            // errors but returned true is still saved, and the command then exits with 1.
            return Keep(content, catalogue, arguments.GetValue(WriteOption)) && errors == 0 ? 0 : 1;
        }
        catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    /// <returns>Whether what was asked for is done.</returns>
    static bool Keep(ContentFolder content, CatalogueLists catalogue, bool isWriting)
    {
        var changes = CatalogueStore.Changes(content, catalogue);
        // Changes compares whole texts, so an edit that leaves every file's text the same ends
        // here and needs no --write.
        if (changes.Count == 0) return true;
        if (!isWriting)
        {
            Console.WriteLine(
                $"This changes {string.Join(", ", changes.Select(change => change.File))}; "
                    + "run again with --write to keep it.");
            // Naming the changes counts as success, so a run without --write can still exit with
            // 0.
            return true;
        }
        try
        {
            // Save tries the result out before it replaces a file and throws ContentException when
            // that fails. An IOException or UnauthorizedAccessException is not caught here but in
            // Run, which prints it and exits with 1.
            CatalogueStore.Save(content, changes);
            Console.WriteLine($"Wrote {string.Join(", ", changes.Select(change => change.File))}.");
            return true;
        }
        catch (ContentException exception)
        {
            Console.Error.WriteLine(
                $"Nothing was written, since the game could not load the result: {exception.Message}");
            return false;
        }
    }

    /// <summary>
    /// Adapts a method without a result to the delegate's shape. The true means only that it ran to
    /// its end; errors it logged still turn the exit code to 1.
    /// </summary>
    static bool Done(Action act)
    {
        act();
        return true;
    }

    static LevelData ReadLevel(string file)
    {
        // Made absolute first, so that a bare file name also has a folder to open: level.json in
        // /work becomes the folder /work and the file level.json.
        string path = Path.GetFullPath(file);
        return new ContentFolder(Path.GetDirectoryName(path)!).Load<LevelData>(Path.GetFileName(path));
    }
}
