namespace Ashline.Game.Shop;

/// <summary>Lets a purchase through once a frame, so that two taps landing together buy once.</summary>
public sealed class FrameGate
{
    long frame = -1;

    public bool Pass()
    {
        if (frame == Time.Frame)
            return false;
        frame = Time.Frame;
        return true;
    }
}
