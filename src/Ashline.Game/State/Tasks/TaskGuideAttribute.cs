namespace Ashline.Game.State;

/// <summary>Marks a form's method that is called, with the task's target, when a task leads the player there.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TaskGuideAttribute(params object[] taskType) : Attribute
{
    /// <summary>Values of <see cref="MainTaskType"/>, <see cref="DailyTaskType"/> or <see cref="AchievementTaskType"/>.</summary>
    public object[] taskType { get; } = taskType;
}
