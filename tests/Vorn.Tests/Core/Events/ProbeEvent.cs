namespace Vorn.Tests.Core.Events;

/// <summary>Event keys of the tests' own, below the framework's ranges as a game's keys are.</summary>
public enum ProbeEvent
{
    Started = 9,
    Counted = 10,
    Waved = 12,
}
