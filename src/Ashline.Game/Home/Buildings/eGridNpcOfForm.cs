namespace Ashline.Game.Home;

/// <summary>Which popup a hero seat stands on.</summary>
public enum eGridNpcOfForm
{
    FormBuildingUp = 0,
    FormNpcAppoint = 1,
}
