/*
 * Builds a popup with two tools: granting an item or armour piece by id and count, and passing a
 * number of missions. Layout lays out the two sections, sends each button to its handler on FormGM
 * and returns the form with the dropdowns and inputs that those handlers read.
 */
namespace Ashline.Art;

/// <summary>The developers' screen: any item or armour piece by id and count, and missions passed in bulk.</summary>
static class TestScreenLayout
{
    [Template("Prefab/Form/FormGM")]
    static Node Build() => Kit.Popup("str_gm_title", 1000, Layout);

    static FormGM Layout(Node paper)
    {
        paper.Section("str_gm_grant", y: 430);
        var kind = paper.Dropdown(-220, 330, 340).Named("dropdownType");
        // The order of the keys is the order of the choices, so index 0 means items and index 1
        // armour.
        kind.Node.Add(new LocalizedOptions { Keys = ["str_gm_items", "str_gm_armour"] });
        // Gets no options here, unlike the kind dropdown, so its rows have to be filled through
        // dropdownItem.
        var row = paper.Dropdown(180, 330, 420).Named("dropdownItem");
        paper.Label("str_gm_id", Style.Name, -400, 210, 200).Left();
        var id = paper.Input(null, 120, 210, 520).Named("inputItemID");
        paper.Label("str_gm_count", Style.Name, -400, 90, 200).Left();
        var count = paper.Input(null, 120, 90, 520).Named("inputItemCount");
        paper
            .Button(Role.Confirm, "str_gm_get", 0, -30, 380, 120)
            .Named("btnGetItem")
            .OnTap<FormGM>(form => form.OnClickGetItem());
        paper.Section("str_gm_missions", y: -170);
        paper.Label("str_gm_count", Style.Name, -400, -270, 200).Left();
        var missions = paper.Input(null, 120, -270, 520).Named("inputMissions");
        // The text stands for a number of missions, so other characters are kept out.
        missions.DigitsOnly = true;
        paper
            .Button(Role.Go, "str_gm_pass", 0, -390, 380, 120)
            .Named("btnMissionPass")
            .OnTap<FormGM>(form => form.OnClickMissionPass());
        return new FormGM
        {
            dropdownType = kind,
            dropdownItem = row,
            mInputFieldItemID = id,
            mInputFieldItemCount = count,
            mInputFieldMissionPassCount = missions,
        };
    }
}
