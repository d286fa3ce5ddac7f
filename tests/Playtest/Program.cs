using System.CommandLine;

namespace Reefside.Playtest;

/// <summary>A subcommand of Playtest. Every class that implements this is found and added.</summary>
public interface IPlaytestCommand
{
    Command Create();
}

static class Program
{
    /// <summary>One of each class in this program that implements an interface, in the order of their names.</summary>
    public static IEnumerable<T> AllOf<T>() => typeof(Program).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);

    static int Main(string[] arguments)
    {
        var root = new RootCommand("Plays, draws and measures the game without a player.");
        foreach (IPlaytestCommand command in AllOf<IPlaytestCommand>())
        {
            root.Add(command.Create());
        }
        return root.Parse(arguments).Invoke();
    }
}
