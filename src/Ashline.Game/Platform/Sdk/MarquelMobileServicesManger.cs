namespace Ashline.Game.Platform;

/// <summary>Receives the messages of the SDK's services API and raises them as events.</summary>
public sealed class MarquelMobileServicesManger : Component
{
    public const string NodeName = "MarquelMobileServices";

    static MarquelMobileServicesManger() => Statics.OnReset(() => Instance = null);

    public event Action<string>? GetActivitiesWithChannelkEvent;

    public static MarquelMobileServicesManger? Instance { get; private set; }

    public void GetActivitiesWithChannel(string text) => GetActivitiesWithChannelkEvent?.Invoke(text);

    protected override void OnCreate()
    {
        if (!Instance.Exists())
            Instance = this;
    }
}
