// Hands the arguments after the first to the command that the first one names, and returns its
// result as the exit code; a missing or unknown name prints the choices and returns 2.
var commands = new Dictionary<string, Func<string[], int>>
{
    ["build"] = Trevalo.Content.Levels.BuildCommand.Run,
    ["check"] = Trevalo.Content.Inspection.CheckCommand.Run,
    ["show"] = Trevalo.Content.Inspection.ShowCommand.Run,
    ["swipes"] = Trevalo.Content.Inspection.SwipesCommand.Run,
    ["variety"] = Trevalo.Content.Inspection.VarietyCommand.Run,
    ["sprites"] = Trevalo.Content.SpriteSheet.Run,
    ["texts"] = Trevalo.Content.TextSheet.Run,
    ["pictures"] = Trevalo.Content.PictureSheets.Run,
};

if (args.Length > 0 && commands.TryGetValue(args[0], out var command))
    return command(args[1..]);

Console.Error.WriteLine($"Usage: Trevalo.Content <{string.Join(" | ", commands.Keys)}> [arguments]");
return 2;
