namespace Backgammon.Testing;

/// <summary>The game did not let the scripted player do or see what the test expected.</summary>
public sealed class TestFailure(string message) : Exception(message);
