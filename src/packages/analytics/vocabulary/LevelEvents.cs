/*
 * Declares the events of a level's course. An implementation may send more than one event for a
 * call, as LevelFinished does at milestones.
 */
namespace Lumbrik.Packages.Analytics.Core;

/// <summary>The course of a level.</summary>
public interface LevelEvents
{
    void LevelFinished(int level, int resultStars, string result, int ratingPosition);
    void LevelStarted(int level);
    void LevelFailed(int level, string failType, int score);
    void LevelRestarted(int level);
    void LevelPaused(int level);
}
