namespace Novella.Game.Tests.Game;

/// <summary>
/// The shipped first quiz's answers that lead to each route: for every question that can be asked, the answer that
/// scores for the route (or, where none does, one that scores for a route the choice rules rank below it).
/// </summary>
public static class RouteAnswers
{
    private static readonly string[] Questions =
    {
        "Do you eat breakfast before school?", "What do you do on a free weekend?", "Pick a colour.",
        "A friend is upset. What do you do?", "Your ideal night out?", "Choose a superpower.",
    };

    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, string>> ByRoute = new Dictionary<string, IReadOnlyDictionary<string, string>>
    {
        ["Devu"] = Answers("Always, a big one", "Read in the library", "Deep blue", "Listen quietly", "Stargazing", "Reading minds"),
        ["Zavor"] = Answers("Never, no time", "Fix up my bike", "Engine red", "Take them for a ride", "Stargazing", "Reading minds"),
        ["Vur"] = Answers("Never, no time", "Fix up my bike", "Night black", "Crack a joke", "A concert", "Invisibility"),
        ["Vaziv"] = Answers("Always, a big one", "Train at the track", "Track orange", "Go for a run together", "Stargazing", "Super speed"),
    };


    private static IReadOnlyDictionary<string, string> Answers(params string[] answers)
        => Questions.Zip(answers).ToDictionary(p => p.First, p => p.Second);
}
