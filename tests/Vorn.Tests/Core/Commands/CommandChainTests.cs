
/*
 * Tests the order in which CommandSequence starts its commands. Each case builds a chain from a
 * string, completes the commands from outside in a given order, and compares everything heard with
 * one expected string.
 */
namespace Vorn.Tests.Core.Commands;

public class CommandChainTests
{
    // In a chain "+" joins the next command. A capital completes inside its start; the others do so in the given order.
    [Theory]
    [InlineData("", "", "!")]
    [InlineData("ab", "ab", "a.b.!")]
    [InlineData("a+bc", "bac", "ab..c.!")]
    [InlineData("ab+c+de", "adbce", "a.bcd...e.!")]
    [InlineData("+ab", "ab", "a.b.!")]
    [InlineData("A+bC", "b", "Ab.C!")]
    public void A_step_starts_when_everything_in_the_step_before_has_completed(string chain, string completions, string expected)
    {
        var (heard, sequence, commands) = (new List<char>(), new CommandSequence(), new Dictionary<char, Probe>());
        // Pairs each character with the one before it, so a command knows whether a "+" precedes
        // it.
        foreach (var (name, before) in chain.Zip(" " + chain).Where(pair => pair.First != '+'))
        {
            var command = commands[name] = new Probe(name, heard);
            _ = before == '+' ? sequence.Join(command) : sequence.Append(command);
        }

        // The empty group must complete by itself, or the sequence behind it would never start.
        var outer = new CommandSequence().Append(new CommandGroup()).Append(sequence);
        outer.SetCommandNodeEventListener(_ => heard.Add('!'));
        outer.Start();
        foreach (char name in completions)
        {
            // The dot marks a completion: "a+bc" completed as "bac" gives "ab..c.!", as c waits
            // for both a and b.
            heard.Add('.');
            commands[name].FinishCommand();
        }

        Assert.Equal(expected, string.Concat(heard));
    }

    private sealed class Probe(char name, List<char> heard) : CommandNode
    {
        public override void Start()
        {
            heard.Add(name);
            if (char.IsUpper(name))
            {
                FinishCommand();
            }
        }
    }
}
