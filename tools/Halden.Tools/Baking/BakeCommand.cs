/*
 * Builds the bake command and runs the recipes that its filter selects, one after another on a
 * single Oven, with the exit code telling whether anything matched.
 */
using System.CommandLine;

namespace Halden.Tools.Baking;

/// <summary>The command that makes the generated assets from their recipes.</summary>
public static class BakeCommand
{
    public static Command Create()
    {
        var filter = new Argument<string>("filter")
        {
            Description = "Bake only the recipes whose name contains this.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("bake", "Make the models, sounds and other generated files under assets/.") { filter };
        command.SetAction(result => Run(result.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string filter)
    {
        // Where keeps the order of Recipes.All, which later recipes may rely on; "THEME" picks the
        // four theme recipes.
        var chosen = Recipes.All.Where(recipe => recipe.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No recipe matches '{filter}'. There are: {string.Join(", ", Recipes.All.Select(r => r.Name))}.");
            return 1;
        }

        var oven = new Oven(Repository.Assets, Console.Out);
        // A recipe that throws ends the loop, so those after it don't run.
        chosen.ForEach(recipe => recipe.Bake(oven));
        return 0;
    }
}
