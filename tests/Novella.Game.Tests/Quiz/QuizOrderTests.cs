using static Novella.Game.Tests.Quiz.QuizFiles;

namespace Novella.Game.Tests.Quiz;

public sealed class QuizOrderTests
{
    /// <summary>Three random sets of one question each, tracing their start; set 2 draws 3 of its 4 questions.</summary>
    private static string RandomQuiz()
    {
        var sets = Enumerable.Range(0, 3).Select(i =>
        {
            var set = i == 2 ? Set(3, true, Q("r0", 2), Q("r1", 2), Q("r2", 2), Q("r3", 2)) : Set(1, false, Q("s" + i, 3));
            set.taleScript = "@trace set" + i;
            return set;
        }).ToArray();
        var quiz = NewQuiz(sets);
        quiz.randomiseSets = true;
        return Text(quiz);
    }

    /// <summary>Plays the quiz to its end, answering the first shown button; returns the set order and the questions asked.</summary>
    private static (List<string> Sets, List<string> Questions, List<List<string>> Layouts) Play(int seed)
    {
        using var f = new QuizScreenFixture(seed);
        f.Files(RandomQuiz()).Build();
        f.StartShown(0);
        var questions = new List<string>();
        var layouts = new List<List<string>>();
        while (!f.Quiz.choicesAni!.GetFlag("complete"))
        {
            questions.Add(f.Quiz.questionLabel!.Text);
            layouts.Add(f.ShownAnswers());
            f.Answer(f.ShownAnswers()[0]);
        }
        var sets = f.Trace.Lines.Where(l => l.StartsWith("set", StringComparison.Ordinal)).ToList();
        return (sets, questions, layouts);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void RandomSetsPlayEachOnceAndRandomQuestionsAreDistinctDraws(int seed)
    {
        var (sets, questions, layouts) = Play(seed);
        Assert.Equal(new[] { "set0", "set1", "set2" }, sets.Order());
        Assert.Equal(5, questions.Count);
        var drawn = questions.Where(q => q.StartsWith('r')).ToList();
        Assert.Equal(3, drawn.Distinct().Count());
        Assert.All(layouts, l => Assert.Equal(l.Count, l.Distinct().Count()));
        Assert.Equal(Play(seed), Play(seed), new PlayComparer());
    }

    [Fact]
    public void TheSeededSourceGivesDifferentOrdersForDifferentSeeds()
    {
        var plays = Enumerable.Range(1, 8).Select(Play).ToList();
        Assert.True(plays.Select(p => string.Join(",", p.Sets)).Distinct().Count() > 1);
        Assert.True(plays.Select(p => string.Join(",", p.Questions)).Distinct().Count() > 1);
        Assert.True(plays.Select(p => string.Join(",", p.Layouts[0])).Distinct().Count() > 1);
    }

    [Fact]
    public void OrderedSetsAndQuestionsFollowTheFileAndStopAtTheNumberAsked()
    {
        using var f = new QuizScreenFixture();
        f.Files(Text(NewQuiz(Set(2, false, Q("a", 2), Q("b", 2), Q("c", 2)), Set(1, false, Q("d", 3))))).Build();
        f.StartShown(0);
        var asked = new List<string>();
        while (!f.Quiz.choicesAni!.GetFlag("complete"))
        {
            asked.Add(f.Quiz.questionLabel!.Text);
            f.Answer(f.ShownAnswers()[^1]);
        }
        Assert.Equal(new[] { "a", "b", "d" }, asked);
        Assert.Equal(new[] { 0, 1 }, f.Quiz.setList);
    }

    private sealed class PlayComparer : IEqualityComparer<(List<string> Sets, List<string> Questions, List<List<string>> Layouts)>
    {
        public bool Equals((List<string> Sets, List<string> Questions, List<List<string>> Layouts) a, (List<string> Sets, List<string> Questions, List<List<string>> Layouts) b)
            => a.Sets.SequenceEqual(b.Sets) && a.Questions.SequenceEqual(b.Questions) && a.Layouts.Zip(b.Layouts).All(p => p.First.SequenceEqual(p.Second));

        public int GetHashCode((List<string> Sets, List<string> Questions, List<List<string>> Layouts) obj) => obj.Sets.Count;
    }
}
