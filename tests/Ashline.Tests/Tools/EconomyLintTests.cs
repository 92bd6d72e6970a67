/*
 * Changes one cell of the repository's content tables in each case and checks which table and
 * column the lint then blames. The edited table goes back into the same ContentFiles object that
 * Lint.Run is given, so the lint sees the change. The blamed cell need not be the edited one: a
 * new itemType for item 101 has to be reported at techCardCost in the Tech table.
 */
namespace Ashline.Tests.Tools;

public class EconomyLintTests
{
    /// <summary>Each edit parses and would load, yet breaks the game silently.</summary>
    [Theory]
    [InlineData("SignIn", 2, "reward", "5/301/1", "SignIn", "reward")]
    [InlineData("SignIn", 2, "reward", "1/2", "SignIn", "reward")]
    [InlineData("Item", 101, "itemType", "6", "Tech", "techCardCost")]
    [InlineData("Item", 301, "itemParam", "9999", "Item", "itemParam")]
    [InlineData("Item", 301, "itemIcon", "nothing", "Item", "itemIcon")]
    [InlineData("Armor", 1002, "compCostArmorID", "2001", "Armor", "compCostArmorID")]
    [InlineData("Tech", 300, "techCardCost", "103;0", "Tech", "techCardCost")]
    [InlineData("MazeGridGroup", 3, "Infos", "1", "Maze", "GridGroupInfos1")]
    [InlineData("MazeGridGroup", 13, "MaxCount", "30", "Maze", "GridGroupInfos2")]
    [InlineData("Maze", 1, "GridGroupInfosAll", "14", "Maze", "GridGroupInfosAll")]
    [InlineData("Shop", 3, "refreshTime", "0", "Shop", "refreshTime")]
    [InlineData("ShopItem", 4002, "ads", "1", "ShopItem", "ads")]
    [InlineData("ShopItem", 3002, "itemId", "301", "DropGroup", "drops")]
    [InlineData("Global", 10, "battlepassCount", "1;1;1;1;1;1", "Global", "battlepassCount")]
    [InlineData("Liveness", 4, "liveness", "900", "Liveness", "liveness")]
    [InlineData("MainTask", 21, "targetID", "3", "MainTask", "targetID")]
    [InlineData("Account", 1, "reward", "1/30011/1", "Account", "reward")]
    [InlineData("Account", 3, "reward", "1/2/50", "Warrior", "unlockFragCount")]
    public void ABrokenRuleIsReported(
        string table,
        int key,
        string column,
        string value,
        string blamedTable,
        string blamedColumn
    )
    {
        var files = ContentFiles.FromRepository();
        string path = $"content/tables/{table}Config.csv";
        var lines = files.Lines(path).Select(line => line.Text.Split(',')).ToList();
        // The last header line holds the column names. An unknown name gives -1, and the
        // assignment below then throws, so a renamed column cannot go unnoticed.
        int index = Array.IndexOf(lines[TableText.HeaderLines - 1], column);
        // Single demands exactly one row whose first cell is the key.
        lines.Single(cells => cells[0] == $"{key}")[index] = value;
        files[path] = string.Concat(lines.Select(cells => string.Join(',', cells) + "\n"));

        // One edit may break several rules, so other problems are allowed beside the expected one,
        // and its line and message are not compared.
        Assert.Contains(
            Lint.Run(files),
            problem => problem.File.EndsWith($"/{blamedTable}Config.csv") && problem.Column == blamedColumn
        );
    }
}
