namespace Dremmick.Playtest;

/// <summary>A reason why a figure cannot be measured, in one line.</summary>
internal sealed class BenchException(string message) : Exception(message);
