using System.Text.Json.Serialization;
using Yorbline.Game;

namespace Yorbline.Tools.TableMaker;

/// <summary>Writes the tables as indented arrays of flat rows, fields by their names.</summary>
[JsonSourceGenerationOptions(IncludeFields = true, WriteIndented = true, IndentSize = 2, NewLine = "\n")]
[JsonSerializable(typeof(List<carStorage.Item>), TypeInfoPropertyName = "CarRows")]
[JsonSerializable(typeof(carStorage.Item), TypeInfoPropertyName = "CarRow")]
[JsonSerializable(typeof(List<carStorage.classItem>), TypeInfoPropertyName = "CarClassRows")]
[JsonSerializable(typeof(carStorage.classItem), TypeInfoPropertyName = "CarClassRow")]
[JsonSerializable(typeof(List<crewStorage.Item>), TypeInfoPropertyName = "CrewRows")]
[JsonSerializable(typeof(crewStorage.Item), TypeInfoPropertyName = "CrewRow")]
[JsonSerializable(typeof(List<trackStorage.Item>), TypeInfoPropertyName = "TrackRows")]
[JsonSerializable(typeof(trackStorage.Item), TypeInfoPropertyName = "TrackRow")]
[JsonSerializable(typeof(List<epicStorage.Item>), TypeInfoPropertyName = "EpicRows")]
[JsonSerializable(typeof(epicStorage.Item), TypeInfoPropertyName = "EpicRow")]
[JsonSerializable(typeof(List<epicStorage.MatItem>), TypeInfoPropertyName = "MaterialRows")]
[JsonSerializable(typeof(epicStorage.MatItem), TypeInfoPropertyName = "MaterialRow")]
[JsonSerializable(typeof(List<shopStorage.Item>), TypeInfoPropertyName = "ShopRows")]
[JsonSerializable(typeof(shopStorage.Item), TypeInfoPropertyName = "ShopRow")]
[JsonSerializable(typeof(List<sponStorage.Item>), TypeInfoPropertyName = "SponsorRows")]
[JsonSerializable(typeof(sponStorage.Item), TypeInfoPropertyName = "SponsorRow")]
[JsonSerializable(typeof(List<AIStorage.Item>), TypeInfoPropertyName = "AiRows")]
[JsonSerializable(typeof(AIStorage.Item), TypeInfoPropertyName = "AiRow")]
[JsonSerializable(typeof(List<AchieveStorage.Item>), TypeInfoPropertyName = "AchievementRows")]
[JsonSerializable(typeof(AchieveStorage.Item), TypeInfoPropertyName = "AchievementRow")]
[JsonSerializable(typeof(List<AmountStorage.Item>), TypeInfoPropertyName = "AmountRows")]
[JsonSerializable(typeof(AmountStorage.Item), TypeInfoPropertyName = "AmountRow")]
[JsonSerializable(typeof(List<carStatus.Item>), TypeInfoPropertyName = "PvpCarRows")]
[JsonSerializable(typeof(carStatus.Item), TypeInfoPropertyName = "PvpCarRow")]
[JsonSerializable(typeof(List<classStatus.Item>), TypeInfoPropertyName = "PvpClassRows")]
[JsonSerializable(typeof(classStatus.Item), TypeInfoPropertyName = "PvpClassRow")]
[JsonSerializable(typeof(List<pvpraceStatus.Item>), TypeInfoPropertyName = "PvpLeagueRows")]
[JsonSerializable(typeof(pvpraceStatus.Item), TypeInfoPropertyName = "PvpLeagueRow")]
[JsonSerializable(typeof(NameTable))]
[JsonSerializable(typeof(Dictionary<string, string>), TypeInfoPropertyName = "Texts")]
internal sealed partial class OutputJson : JsonSerializerContext
{
}
