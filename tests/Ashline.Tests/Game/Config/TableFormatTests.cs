/*
 * Pins down the text format of the config tables and the ciphers around it. A table is encrypted
 * Base64 text that decrypts to three header lines followed by comma-separated rows. Accounts and
 * the OpenSSL test send plain text through encryption, CSVConverter and a database's GetAllData,
 * while the cell tests call the column parser directly. The remaining tests cover the other
 * ciphers, their keys and the TextUnpacker.
 */
using System.Diagnostics;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Ashline.Tests.Game.Config;

public sealed class TableFormatTests
{
    const string Headers = "notes\ntypes\nnames\n";

    [Fact]
    public void ATableEncryptedByOpensslLoads()
    {
        // Long enough for the Base64 to be broken into lines.
        byte[] plain = Encoding.UTF8.GetBytes(Headers + "101,灰线,hero_rook,str_hero_rook,str_story_101,102\n");

        // Uses the real tool where it is installed and otherwise text in the same layout, so the
        // test runs on every machine.
        var cells = CSVConverter.SerializeCSVData(OpenSsl(plain) ?? AsOpenSslWrites(plain));

        var line = Assert.Single(new StoryConfigDatabase().GetAllData(cells));
        Assert.Equal((101, "灰线", 102), (line.taskID, line.storeMark, line.next));
    }

    /// <summary>The tool's own output, or null on a machine without it.</summary>
    static string? OpenSsl(byte[] plain)
    {
        // The tool takes the raw key and IV as hex digits, so each is converted from its UTF-8
        // bytes.
        string arguments = $"enc -aes-128-cbc -a -K {Hex(CipherSettings.TableKey)} -iv {Hex(CipherSettings.TableIV)}";
        var start = new ProcessStartInfo("openssl", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        try
        {
            using var openssl = Process.Start(start)!;
            openssl.StandardInput.BaseStream.Write(plain);
            // Closing the input tells the tool that the data is complete. Without it, the tool
            // would keep waiting for more and ReadToEnd would not return.
            openssl.StandardInput.Close();
            return openssl.StandardOutput.ReadToEnd();
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Process.Start throws this exception when the program cannot be started, for example
            // because it is not installed.
            return null;
        }

        static string Hex(string text) => Convert.ToHexString(Encoding.UTF8.GetBytes(text));
    }

    /// <summary>What the tool writes: Base64 in lines of 64 characters, each ended by LF.</summary>
    static string AsOpenSslWrites(byte[] plain)
    {
        // The default padding of Aes is PKCS7, which is also what the tool applies.
        using var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(CipherSettings.TableKey);
        string base64 = Convert.ToBase64String(aes.EncryptCbc(plain, Encoding.UTF8.GetBytes(CipherSettings.TableIV)));
        // The last chunk may be shorter and still gets its LF: 100 characters become lines of 64
        // and 36.
        return string.Concat(base64.Chunk(64).Select(line => new string(line) + "\n"));
    }

    /// <summary>
    /// Whole numbers are trimmed, and a fraction or a value above 2147483647 reads as 0. Decimals
    /// accept an exponent, while text, NaN, infinities and overflow read as 0. Strings keep their
    /// spaces and carriage return. Lists drop empty parts, so "1;;2;" followed by a carriage return
    /// becomes 1 and 2.
    /// </summary>
    [Theory]
    [InlineData("ID", " 7 ", "7")]
    [InlineData("ID", "7.5", "0")]
    [InlineData("ID", "3000000000", "0")]
    [InlineData("Hp", "1.5e2", "150")]
    [InlineData("Hp", "lots", "0")]
    [InlineData("Hp", "NaN", "0")]
    [InlineData("Hp", "-Infinity", "0")]
    [InlineData("Hp", "1e400", "0")]
    [InlineData("Name", " padded \r", " padded \r")]
    [InlineData("ImmuneStatus", "1;;2;\r", "1;2")]
    [InlineData("ImmuneStatus", ";", "")]
    [InlineData("skillParams", "0.5; -2", "0.5;-2")]
    public void ACellIsReadByItsColumnType(string name, string cell, string expected)
    {
        var column = TableSchema.Of(typeof(MonsterConfigData)).Column(name);
        var row = new MonsterConfigData();
        column.Set(row, cell);
        // Format writes the stored value back as text, which lets one string column in the cases
        // cover every cell type.
        Assert.Equal(expected, column.Format(row));
    }

    [Fact]
    public void NumbersIgnoreACultureWithADecimalComma()
    {
        var before = CultureInfo.CurrentCulture;
        // A clone of the invariant culture can be changed and does not depend on the culture data
        // installed. With the point as group separator, a plain float.Parse would read "0.5" as 5.
        var german = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        (german.NumberFormat.NumberDecimalSeparator, german.NumberFormat.NumberGroupSeparator) = (",", ".");
        CultureInfo.CurrentCulture = german;
        try
        {
            var row = TableText.ReadNamed<BuffConfigData>("BuffLast,BuffParam\n0.5,0.25")[0];
            Assert.Equal((0.5f, 0.25f), (row.BuffLast, row.BuffParam[0]));
        }
        finally
        {
            // The culture belongs to the thread, which other tests may use afterwards.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void GroupsMayDifferInLengthAndSpareCellsAreIgnored()
    {
        // Headers without rows make an empty table, not an error.
        Assert.Empty(Accounts(Headers));
        // Semicolons separate groups and slashes separate the numbers within one. The cell
        // ";1/2;;3" therefore gives [1, 2] and [3], with its empty groups dropped, and the fourth
        // cell has no column and is ignored.
        Assert.Equal(
            [
                [1, 2],
                [3],
            ],
            Accounts(Headers + "1,5,;1/2;;3,spare\r\n")[0].reward
        );
    }

    [Theory]
    [InlineData("2,5", "line 5, column reward")]
    [InlineData("\n2,5,1/1/1", "line 5, column requireMissionID")]
    [InlineData("2,5,1/gold/1", "line 5, column reward")]
    [InlineData("2,5,1//1", "line 5, column reward")]
    [InlineData("2,5,1/1/NaN", "line 5, column reward")]
    [InlineData("2,5,1/1/1e400", "line 5, column reward")]
    public void ABadRowIsReportedByTableLineAndColumn(string row, string place)
    {
        var error = Assert.Throws<TableException>(() => Accounts($"{Headers}1,5,1/1/1\n{row}"));
        Assert.StartsWith($"Table AccountConfig, {place}", error.Message);
    }

    [Fact]
    public void ATableNeedsItsThreeHeaderLines() => Assert.Throws<FormatException>(() => Accounts("notes\ntypes\n"));

    [Fact]
    public void TheOtherCiphersGiveBackWhatTheyWereGiven()
    {
        const string Text = "Hold the line 坚守";
        // The space and newline around the text do not come back, so this round trip also covers
        // trimming.
        Assert.Equal(Text, AES.Decrypt_ECB(AES.Encrypt_ECB($" {Text}\n", "0123456789abcdef"), "0123456789abcdef"));
        // The line break inserted into the encrypted text must be skipped when it is decrypted.
        Assert.Equal(
            Text,
            Ashline.Game.Config.DES.DecryptDES(
                Ashline.Game.Config.DES.EncryptDES(Text, "8letters").Insert(4, " \r\n"),
                "8letters"
            )
        );
        Assert.Equal(Text, MsgEncode.DecryptText(MsgEncode.EncryptText(Text)));
        // Three bytes are not a whole cipher block, so decryption must fail, and the exception has
        // to carry this prefix.
        Assert.StartsWith(
            "解密出错：",
            Assert.Throws<CryptographicException>(() => MsgEncode.Decrypt([1, 2, 3])).Message
        );
    }

    [Fact]
    public void TheCiphersUseTheKeysOfTheBuildSettings()
    {
        // The settings are read straight from the build file, and Single throws if a name is
        // missing or occurs twice.
        var settings = System.Xml.Linq.XDocument.Load(Path.Combine(Repository.Root, "build/Settings.props"));
        string Setting(string name) => settings.Descendants(name).Single().Value;

        Assert.Equal(Setting("TableKey"), CipherSettings.TableKey);
        Assert.Equal(Setting("TableIV"), CipherSettings.TableIV);
        // The platform's own TripleDES, given the key and IV from the build file, must open what
        // MsgEncode sealed. That proves both values without reading them from MsgEncode.
        using var des = TripleDES.Create();
        des.Key = Convert.FromBase64String(Setting("MessageKey"));
        byte[] sealedText = MsgEncode.Encrypt([1, 2, 3]);
        Assert.Equal([1, 2, 3], des.DecryptCbc(sealedText, Convert.FromBase64String(Setting("MessageIV"))));
        Assert.Equal(Convert.FromBase64String(Setting("DesIV")), CipherSettings.DesIV);
    }

    [Fact]
    public void TheUnpackerStepsOverEachValueAndItsDelimiter()
    {
        var text = new TextUnpacker("[-12;1.5e1,x3:abc9:end");
        Assert.True(text.IsAnchor('['));
        // Tuple parts are evaluated from left to right, so each call goes on where the one before
        // stopped. The text 1.5e1 gives 15, and the x where a number is due gives 0.
        Assert.Equal((-12, true), (text.UnpackInt32(), text.IsDelimiter(';')));
        Assert.Equal((15, 0u), (text.UnpackDouble(), text.UnpackUInt32()));
        // A string is preceded by its length and a colon. "3:abc" gives abc, and "9:end" asks for
        // more than is left and gets the rest.
        Assert.Equal(("abc", "end", true), (text.UnpackString(), text.UnpackString(), text.IsEmpty()));
    }

    /// <summary>
    /// Encrypts the text first, so that tests go through the same decryption and splitting as a
    /// packaged table.
    /// </summary>
    static List<AccountConfigData> Accounts(string plain) =>
        new AccountConfigDatabase().GetAllData(
            CSVConverter.SerializeCSVData(AES.Encrypt_CBC(plain, CipherSettings.TableKey, CipherSettings.TableIV))
        );
}
