using ArchUnitNET.Domain;
using ArchUnitNET.Fluent.Syntax.Elements.Types;
using ArchUnitNET.Loader;
using ArchUnitNET.xUnit;
using static ArchUnitNET.Fluent.ArchRuleDefinition;

namespace Ashline.Tests.Game;

/// <summary>What each room of the game may name. A room is a namespace, and a folder of the game project.</summary>
public sealed class RoomTests
{
    static readonly Architecture Game = new ArchLoader().LoadAssemblies(typeof(GameDataMgr).Assembly).Build();

    static GivenTypesConjunction In(params string[] rooms) =>
        Types().That().ResideInNamespaceMatching($"^Ashline\\.Game\\.({string.Join('|', rooms)})$");

    /// <summary>
    /// The record and its rules, and the bridge to the phone's services, name no screen: they ask the interface
    /// through the record's one port. The tables name nothing of the record, the interface or the services.
    /// </summary>
    [Theory]
    [InlineData("State", new[] { "UI", "Home", "Battle", "Modes", "Shop" })]
    [InlineData("Platform", new[] { "UI", "Home", "Battle", "Modes", "Shop" })]
    [InlineData("Config", new[] { "State", "UI", "Home", "Battle", "Modes", "Shop", "Platform" })]
    public void ARoomNamesNoTypeOfTheRoomsAboveIt(string room, string[] above) =>
        Types().That().Are(In(room)).Should().NotDependOnAny(In(above)).Check(Game);
}
