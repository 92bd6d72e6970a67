namespace Ashline.Game.UI;

/// <summary>Reveals the text on its node one character at a time.</summary>
public sealed class TypewriterEffect : Component
{
    /// <summary>The seconds for each character, whatever the name says.</summary>
    public float charsPerSecond = 0.2f;

    Text myText = null!;
    string words = "";
    float timer;
    int currentPos;

    public bool isActive { get; private set; }

    /// <summary>Starts to reveal what the text holds now.</summary>
    public void StartEffect()
    {
        myText = Node.Get<Text>()!;
        (words, timer, currentPos) = (myText.Value, 0, 0);
        isActive = words.Length > 0;
        myText.Value = "";
    }

    /// <summary>Shows the rest at once.</summary>
    public void StopEffect()
    {
        if (isActive)
            myText.Value = words;
        isActive = false;
    }

    protected override void OnUpdate()
    {
        if (!isActive)
            return;
        timer += Time.Delta;
        if (timer < charsPerSecond)
            return;
        timer = 0;
        myText.Value = words[..++currentPos];
        isActive = currentPos < words.Length;
    }
}
