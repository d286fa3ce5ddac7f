/*
 * Draws templates chosen on the command line into one picture and prints what the frame cost.
 * Names become templates, and each template becomes one copy per wanted state. Without a point to
 * look at, the copies are scaled into a grid on sand; with one, they keep their own places and
 * size, and only the camera is aimed. The studio then runs for the given time and saves.
 */
using System.CommandLine;
using System.Globalization;
using System.IO.Enumeration;
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>A quick look at any baked template while working on it.</summary>
sealed class ViewCommand : IPlaytestCommand
{
    readonly Argument<string[]> bundles = new("BUNDLE")
    {
        Description = "Bundle names, with * as a wildcard. 'bundle:child/path' takes one child, 'bundle:path/*' each child there.",
        Arity = ArgumentArity.OneOrMore,
    };

    readonly Option<string> output = new("--out") { Description = "The picture to write.", HelpName = "PNG", Required = true };
    readonly Option<string> at = new("--at") { Description = "Leave things in place and look at this point with the game's camera.", HelpName = "x,y,z" };
    readonly Option<float> distance = new("--distance") { Description = "From that point.", DefaultValueFactory = _ => Studio.GameDistance };
    /// <summary>
    /// Yaw and pitch stay null when not given, because their defaults depend on the layout: 150 and
    /// 30 for the grid, 0 and 45 with a point.
    /// </summary>
    readonly Option<float?> yaw = new("--yaw") { Description = "Turns the models, or with --at the camera." };
    readonly Option<float?> pitch = new("--pitch") { Description = "How far the camera looks down." };
    readonly Option<int[]> states = new("--state") { Description = "Animator state; several give a copy for each.", AllowMultipleArgumentsPerToken = true };
    readonly Option<float> time = new("--time") { Description = "Seconds to run first.", DefaultValueFactory = _ => 0.3f };
    readonly Option<string[]> show = new("--show") { Description = "Switches on the descendants named like this.", AllowMultipleArgumentsPerToken = true };
    readonly Option<WindowSize> size = WindowSize.Option();

    public Command Create()
    {
        var command = new Command("view", "Draws baked templates, several side by side.") { bundles, output, at, distance, yaw, pitch, states, time, show, size };
        command.SetAction(Draw);
        return command;
    }

    static IEnumerable<SceneObject> TemplatesLike(string name)
    {
        // The colon is tested first, so in such a name a star counts only at the very end.
        if (name.Contains(':'))
        {
            return name.EndsWith('*') ? Studio.Template(name.TrimEnd('*').TrimEnd('/', ':')).Children : [Studio.Template(name)];
        }
        // A wildcard match that holds no SceneObject is dropped silently, whereas an exact name
        // without a template throws. Matching ignores case.
        return name.Contains('*')
            ? BuiltInResources.Manifest!.BundleNames.Where(known => FileSystemName.MatchesSimpleExpression(name, known))
                .Select(BuiltInResources.Load<SceneObject>).OfType<SceneObject>()
            : [Studio.Template(name)];
    }

    void Draw(ParseResult given)
    {
        using var studio = new Studio(given.GetValue(size).Width, given.GetValue(size).Height);
        // With no state given, the list holds a single null, so each template still yields one
        // copy and its animators are left alone. Two templates with states 1 and 2 yield four
        // copies, grouped by template.
        int?[] wantedStates = given.GetValue(states) is { Length: > 0 } some ? [.. some.Cast<int?>()] : [null];
        SceneObject[] models =
            [.. given.GetRequiredValue(bundles).SelectMany(TemplatesLike).SelectMany(template => wantedStates.Select(state => Place(template, state, given)))];
        if (given.GetValue(at) is { } point)
        {
            // The invariant culture keeps the point as the decimal sign on every machine, which
            // leaves the comma free to separate. Fewer than three numbers throw.
            float[] coordinates = Array.ConvertAll(point.Split(','), text => float.Parse(text, CultureInfo.InvariantCulture));
            studio.LookAt(new Vector3(coordinates), given.GetValue(distance), given.GetValue(yaw) ?? 0, given.GetValue(pitch) ?? Studio.GamePitch);
        }
        else
        {
            studio.Arrange(models, given.GetValue(yaw) ?? 150, given.GetValue(pitch) ?? 30);
        }
        // Throws if anything logged an error. The picture has been written by then, but the counts
        // below are not printed.
        studio.Save(given.GetRequiredValue(output), given.GetValue(time));
        Screenshot.DrawFrame();
        Console.WriteLine($"{given.GetValue(output)}: {Screenshot.LastFrame.DrawCalls} draw calls, {Screenshot.LastFrame.Triangles} triangles");
    }

    SceneObject Place(SceneObject template, int? state, ParseResult given)
    {
        SceneObject model = Studio.Place(template);
        string[] patterns = given.GetValue(show) ?? [];
        // Nodes are switched on before the state is set, because SetState does not ask for
        // inactive animators.
        foreach (SceneObject node in model.Descendants().Where(node => patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, node.Name))))
        {
            node.SetActive(true);
        }
        if (state is not null)
        {
            Studio.SetState(model, state.Value);
        }
        return model;
    }
}
