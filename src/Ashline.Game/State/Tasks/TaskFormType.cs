namespace Ashline.Game.State;

/// <summary>The tabs of the task screen.</summary>
public enum TaskFormType
{
    Main = 0,
    DailyTask = 1,
    Achievement = 2,
}
