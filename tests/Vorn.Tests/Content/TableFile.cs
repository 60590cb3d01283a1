using System.Text;

namespace Vorn.Tests.Content;

/// <summary>Writes the files that tables are parsed from.</summary>
internal static class TableFile
{
    /// <summary>The column names serve as titles and types too. A row may leave out its last cells.</summary>
    public static byte[] Of(string columns, IEnumerable<string> rows, string between = ",")
    {
        int width = columns.Split(between).Length;
        return Encoding.UTF8.GetBytes(string.Concat(new[] { columns, columns, columns }.Concat(rows)
            .Select(row => row.Split(between, StringSplitOptions.TrimEntries).Concat(Enumerable.Repeat("", width)).Take(width))
            .Select(cells => string.Join('\t', cells) + "\n")));
    }
}
