/*
 * Finds the screenshot scripts by reflection, runs their methods one after another and writes the
 * pictures whose names start with the wanted prefix. Run keeps the calling thread for drawing,
 * through Photographer.ServeDuring, while RunScripts works on pool threads. A script's Shoot
 * delegate leads back to Save, which names the file and hands the stage to the photographer. Where
 * no display can be reached, the whole command runs again in a child process under a virtual
 * display, whose exit code is passed on.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Tavrundle.Desktop.Windowing;

namespace Tavrundle.Dev;

/// <summary><c>./dev screens DIR [NAME-PREFIX]</c>: runs every <see cref="ScreenScript"/> and saves its screenshots.</summary>
internal sealed class Screens(Photographer photographer, string directory, string prefix)
{
    /// <summary>
    /// Marks the child process, so that a child which still has no display gives up instead of
    /// starting another.
    /// </summary>
    private const string OnOwnDisplay = "TAVRUNDLE_OWN_DISPLAY";

    /// <summary>
    /// Needs no lock as long as RunScripts awaits one method before it starts the next.
    /// </summary>
    private int _saved;

    public static int Run(string directory, string prefix)
    {
        if (!Display.TryConnect())
        {
            return RunAgainOnVirtualDisplay();
        }

        using var photographer = new Photographer();
        return photographer.ServeDuring(new Screens(photographer, directory, prefix).RunScripts);
    }

    // In a new process, because native libraries do not see a DISPLAY that .NET sets in this one.
    private static int RunAgainOnVirtualDisplay()
    {
        if (Environment.GetEnvironmentVariable(OnOwnDisplay) is not null)
        {
            Console.Error.WriteLine("Cannot connect to the virtual display.");
            return 1;
        }

        using var display = new VirtualDisplay();
        var command = display.Command("dotnet", Environment.GetCommandLineArgs());
        command.Environment[OnOwnDisplay] = "1";
        using var again = Process.Start(command)!;
        again.WaitForExit();
        return again.ExitCode;
    }

    /// <summary>
    /// FriendsScreens loses "Screens" and becomes "friends", the first part of its file names.
    /// </summary>
    private static string FeatureOf(Type script) => JsonNamingPolicy.KebabCaseLower.ConvertName(script.Name.Replace(nameof(Screens), ""));

    private async Task<int> RunScripts()
    {
        // DeclaredOnly keeps out inherited public methods, such as ToString and the setter of
        // Shoot, which would otherwise be run as scripts.
        var methods =
            from type in typeof(Screens).Assembly.GetTypes()
            where type.IsSubclassOf(typeof(ScreenScript)) && !type.IsAbstract && MayMatch($"{FeatureOf(type)}-")
            orderby type.Name
            from method in type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            select method;

        var failed = false;
        foreach (var method in methods)
        {
            // A failing method is reported and turns the exit code to 1, but the remaining methods
            // still run.
            try
            {
                await Task.Run(() => RunScript(method));
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{method.DeclaringType!.Name}.{method.Name} failed: {error}");
                failed = true;
            }
        }

        if (_saved == 0 && !failed)
        {
            Console.Error.WriteLine($"No screen's name starts with '{prefix}'.");
        }

        return failed || _saved == 0 ? 1 : 0;
    }

    /// <summary>
    /// Looks both ways, because the prefix may be shorter or longer than the feature: "fr" and
    /// "friends-bin" both let "friends-" through, "garden" does not. The full names are known only
    /// once a script saves, so Save checks again.
    /// </summary>
    private bool MayMatch(string start) =>
        start.StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith(start, StringComparison.Ordinal);

    private Task RunScript(MethodInfo method)
    {
        // A new instance for each method, so instance fields carry nothing from one to the next.
        var script = (ScreenScript)Activator.CreateInstance(method.DeclaringType!)!;
        script.Shoot = (stage, name, width) => Save(stage, $"{FeatureOf(script.GetType())}-{name}", width);
        // Without DoNotWrapExceptions the report would show a TargetInvocationException around the
        // real error. A plain method has finished by now and counts as a completed task.
        return method.Invoke(script, BindingFlags.DoNotWrapExceptions, null, [], null) as Task ?? Task.CompletedTask;
    }

    /// <summary>
    /// Blocks until the file is written, so the script cannot move its game on while the stage is
    /// being drawn.
    /// </summary>
    private void Save(Stage stage, string name, int width)
    {
        if (name.StartsWith(prefix, StringComparison.Ordinal))
        {
            var path = Path.Combine(directory, $"{name}.png");
            photographer.Save(stage, width, path);
            Console.WriteLine(path);
            _saved++;
        }
    }
}
