namespace Vorn;

/// <summary>The hash that names save files and cached pictures. Unlike the runtime's, it is the same in every run.</summary>
public static class LegacyHash
{
    private const int SEED = 5381;
    private const int STEP = 33;
    private const int MIX = 1566083941;

    public static int Of(string text)
    {
        Span<int> halves = [SEED, SEED];
        for (int i = 0; i < text.Length && text[i] != '\0'; i++)
        {
            halves[i % 2] = (halves[i % 2] * STEP) ^ text[i];
        }

        return halves[0] + (halves[1] * MIX);
    }
}
