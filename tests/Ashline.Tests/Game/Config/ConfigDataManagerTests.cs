/*
 * Checks the config tables from packaging to lookup: the packaged text against the repository
 * source, the choice among duplicate keys, the logging of missing rows, and the failure when a
 * table cannot be loaded. Tests swap in their own rows with Replace or ReplaceCsv, or register
 * another table, and then ask ConfigDataManager for the result.
 */
namespace Ashline.Tests.Game.Config;

public sealed class ConfigDataManagerTests : IDisposable
{
    readonly GameHarness game = new();

    /// <summary>
    /// Several tests compare game.LogLines as a whole, so logging has to be on before they run.
    /// </summary>
    public ConfigDataManagerTests() => Debuger.EnableLog = true;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBuildPackagesEveryTableEncryptedAndOnlySo()
    {
        var tables = ConfigDataManager.CreateTables();
        // The type IDs must run from 1 to 49 in order without a gap, so adding a table means
        // raising this count.
        Assert.Equal(Enumerable.Range(1, 49), tables.Select(table => (int)table.TypeID()));

        var source = ContentFiles.FromRepository();
        foreach (var table in tables)
        {
            string packaged = Resources.ReadText(table.DataPath() + ".txt")!;
            // Only the source is trimmed, so the decrypted text must itself have no white space at
            // its ends.
            Assert.Equal(
                source[ContentFiles.TablePath(table.RowType)].Trim(),
                AES.Decrypt_CBC(packaged, CipherSettings.TableKey, CipherSettings.TableIV)
            );
        }
        Assert.Empty(Directory.GetFiles(Resources.ContentFolder, "*.csv", SearchOption.AllDirectories));
    }

    [Fact]
    public void AKeyFindsItsFirstRowAndTheListKeepsThemAll()
    {
        ConfigDataManager.ReplaceCsv<BuildingConfigData>("buildingID,buildingStar\n2,0\n1,1\n2,2");

        var rows = ConfigDataManager.getAllBuildingConfigData();
        Assert.Equal([0, 1, 2], rows.Select(row => row.buildingStar));
        // Two rows have the key 2. The lookup gives the one with star 0, while the list keeps both
        // in text order.
        Assert.Same(rows[0], ConfigDataManager.getBuildingConfigData(2));
        Assert.Same(rows, ConfigDataManager.GetDatabase<BuildingConfigDatabase>()!.FindAll());
    }

    [Fact]
    public void AMissingRowIsLoggedUnlessTheIdMeansNone()
    {
        // int.MaxValue is the ID that means none and stays silent by itself. ID 8 is silent
        // because of the flag, so only 9 leaves a line.
        Assert.Null(ConfigDataManager.getWarriorConfigData(int.MaxValue));
        Assert.Null(ConfigDataManager.getWarriorConfigData(8, bEmptyLog: false));
        Assert.Null(ConfigDataManager.getWarriorConfigData(9));
        Assert.Equal(["WarriorConfig Is Null! ID:9"], game.LogLines);
    }

    [Fact]
    public void TheGlobalRowMustBeTheOnlyOne()
    {
        // Two rows leave GlobalData null and log a line. Replacing them with a single row makes it
        // available again.
        ConfigDataManager.Replace(new GlobalConfigData(), new GlobalConfigData());
        Assert.Null(ConfigDataManager.GlobalData);
        Assert.Equal(["GlobalConfigDatabase is not 1 line"], game.LogLines);

        ConfigDataManager.Replace(new GlobalConfigData { EventNum = 3 });
        Assert.Equal(3, ConfigDataManager.GlobalData?.EventNum);
    }

    [Fact]
    public void ATableThatCannotBeReadEndsTheProgramWithItsName()
    {
        ConfigDataManager.Instance.RegisterDataType(new MisplacedTable());

        Assert.Throws<TableException>(ConfigDataManager.Instance.Load);
        Assert.Equal("Table TowerConfig cannot be read: the file is missing", Application.FatalError);
    }

    /// <summary>
    /// Takes the type ID of the tower table but points to a path with no file, so Load fails on it,
    /// and the error names the table rather than the path.
    /// </summary>
    sealed class MisplacedTable() : ConfigDatabase<TowerConfigData>(TowerConfigDatabase.TYPE_ID, "Config/Nowhere");
}
