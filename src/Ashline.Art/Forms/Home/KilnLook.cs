namespace Ashline.Art;

/// <summary>The Kiln at the end of the base map burns until the campaign is won, and then stands cold in the rain.</summary>
sealed class KilnLook : Component
{
    public required Node Burning;
    public required Node Cold;
    public required Node ColdNote;

    int shownFor = -1;

    protected override void OnUpdate()
    {
        var data = GameDataMgr.Instance;
        if (data.FightingGroupID == shownFor)
            return;
        shownFor = data.FightingGroupID;
        var won = data.CurMissionGroup is null;
        Burning.SetActive(!won);
        Cold.SetActive(won);
        ColdNote.SetActive(won);
    }
}
