namespace Dremmick.Playtest;

/// <summary>What one seed's ordeal went through, and how it ended.</summary>
public sealed record Outcome(int Seed)
{
    public int Rounds { get; internal set; }
    public int Frames { get; internal set; }
    public int Gestures { get; internal set; }
    public int Quits { get; internal set; }
    public int Crashes { get; internal set; }

    /// <summary>What the player had when the game last ended.</summary>
    public Progress? Progress { get; internal set; }

    public Exception? Fault { get; internal set; }

    public override string ToString() =>
        Fault is null
            ? $"seed {Seed}: {Rounds} rounds, {Frames} frames, {Gestures} gestures, {Quits} quits, {Crashes} crashes; "
                + $"level {Progress?.Level}, {Progress?.Coins} coins, {Progress?.Gems} gems"
            : $"seed {Seed} FAILED in round {Rounds + 1}, frame {Frames}: "
                + (Fault is SoakFault ? Fault.Message : Fault);
}
