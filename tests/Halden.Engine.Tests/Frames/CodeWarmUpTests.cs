/*
 * Checks that a method compiled ahead by CodeWarmUp costs no compilation at its first call, by
 * comparing the runtime's count of compiled methods before and after that call.
 */
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Halden.Engine.Tests.Frames;

public class CodeWarmUpTests
{
    [Fact]
    public void A_method_compiled_ahead_compiles_nothing_at_its_first_call()
    {
        Assert.True(CodeWarmUp.Compile(typeof(CodeWarmUpTests).Assembly) > 0);
        int[] values = [1, 2, 3];

        // Counts this thread only, so that work on other threads doesn't disturb it.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        int sum = Untouched.Sum(values);
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal((6, 0L), (sum, compiled));
    }

    /// <summary>Called by nothing but the test above, so that nothing else has compiled it.</summary>
    private static class Untouched
    {
        /// <summary>
        /// Inlined into the test, it would no longer be a call that could compile anything.
        /// </summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Sum(int[] values)
        {
            int sum = 0;
            foreach (int value in values)
            {
                sum += value;
            }

            return sum;
        }
    }
}
