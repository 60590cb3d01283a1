namespace Vorn;

/// <summary>The 32-bit digits of a <see cref="BigInteger"/> in two's complement, least significant first.</summary>
internal sealed class DigitsArray
{
    public const uint AllBits = uint.MaxValue;
    public const uint HiBitSet = 1u << (DataSizeBits - 1);
    public const int DataSizeOf = sizeof(uint);
    public const int DataSizeBits = DataSizeOf * 8;

    // The top element is always a spare one, which holds nothing but the sign.
    private readonly uint[] m_data;
    private readonly int m_dataUsed;

    /// <summary>The value that has these digits and goes on above them with its sign.</summary>
    public DigitsArray(ReadOnlySpan<uint> digits, bool isNegative)
    {
        uint sign = isNegative ? AllBits : 0;
        var significant = digits.TrimEnd(sign);
        m_dataUsed = isNegative ? significant.Length + 1 : Math.Max(significant.Length, 1);
        m_data = new uint[m_dataUsed + 1];
        m_data.AsSpan().Fill(sign);
        significant.CopyTo(m_data);
    }

    /// <summary>The value whose sign is the highest bit of these digits.</summary>
    public DigitsArray(ReadOnlySpan<uint> digits)
        : this(digits, digits[^1] >= HiBitSet)
    {
    }

    public ReadOnlySpan<uint> Used => m_data.AsSpan(0, m_dataUsed);

    public bool IsNegative => m_data[^1] >= HiBitSet;

    public bool IsZero => Used is [0];

    /// <summary>Any digit: 0 below the first, and the sign above the last.</summary>
    public uint this[int index] => index < 0 ? 0 : m_data[Math.Min(index, m_dataUsed)];
}
