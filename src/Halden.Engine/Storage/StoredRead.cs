namespace Halden.Engine;

/// <summary>What <see cref="SafeFile.ReadNewest"/> found.</summary>
/// <param name="Value">Null when there is nothing to start from.</param>
/// <param name="IsRecovered">The file wasn't sound or was missing, so what is on disk should be written afresh.</param>
/// <param name="MayReplace">False when an unsound file had to stay where it is: then nothing may be written over it.</param>
public readonly record struct StoredRead<T>(T? Value, bool IsRecovered, bool MayReplace)
    where T : class;
