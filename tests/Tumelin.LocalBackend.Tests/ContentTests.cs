/*
 * Goes through the built-in packages and checks that a round can be filled and won.
 */
using Tumelin.LocalBackend.Content;

namespace Tumelin.LocalBackend.Tests;

public sealed class ContentTests
{
    [Fact]
    public void Every_package_can_fill_a_round_with_sound_questions()
    {
        var catalog = new Catalog();

        Assert.Distinct(catalog.Packages.Select(package => package.Id));
        Assert.All(catalog.Packages, package =>
        {
            var questions = Catalog.QuestionsOf(package);
            // A round may not ask for more right answers than it has questions, nor for more
            // questions than the package holds.
            Assert.InRange(package.Questions, package.MinimumCorrect, questions.Length);
            Assert.Distinct(questions.Select(question => question.Text));
            Assert.All(questions, question =>
            {
                // The right answer is included, so a wrong one that repeats it fails too.
                string[] answers = [question.Right, .. question.Wrong];
                Assert.Equal(4, answers.Length);
                Assert.Distinct(answers);
                Assert.DoesNotContain(answers, string.IsNullOrWhiteSpace);
            });
        });
    }
}
