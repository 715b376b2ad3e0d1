using System.Text.Json.Serialization;

namespace Yorbline.Game;

/// <summary>
/// Reads table rows by member name, fields included. Members that no field matches are ignored;
/// a member that a row lacks leaves its field at zero or empty, and a null where text belongs is an error.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(carStorage.ItemCollection), TypeInfoPropertyName = "CarRows")]
[JsonSerializable(typeof(carStorage.Item), TypeInfoPropertyName = "CarRow")]
[JsonSerializable(typeof(List<carStorage.Item>), TypeInfoPropertyName = "CarRowList")]
[JsonSerializable(typeof(carStorage.ClassItemCollection), TypeInfoPropertyName = "CarClassRows")]
[JsonSerializable(typeof(carStorage.classItem), TypeInfoPropertyName = "CarClassRow")]
[JsonSerializable(typeof(List<carStorage.classItem>), TypeInfoPropertyName = "CarClassRowList")]
[JsonSerializable(typeof(crewStorage.ItemCollection), TypeInfoPropertyName = "CrewRows")]
[JsonSerializable(typeof(crewStorage.Item), TypeInfoPropertyName = "CrewRow")]
[JsonSerializable(typeof(List<crewStorage.Item>), TypeInfoPropertyName = "CrewRowList")]
[JsonSerializable(typeof(trackStorage.ItemCollection), TypeInfoPropertyName = "TrackRows")]
[JsonSerializable(typeof(trackStorage.Item), TypeInfoPropertyName = "TrackRow")]
[JsonSerializable(typeof(List<trackStorage.Item>), TypeInfoPropertyName = "TrackRowList")]
[JsonSerializable(typeof(epicStorage.ItemCollection), TypeInfoPropertyName = "EpicRows")]
[JsonSerializable(typeof(epicStorage.Item), TypeInfoPropertyName = "EpicRow")]
[JsonSerializable(typeof(List<epicStorage.Item>), TypeInfoPropertyName = "EpicRowList")]
[JsonSerializable(typeof(epicStorage.ItemMatCollection), TypeInfoPropertyName = "MaterialRows")]
[JsonSerializable(typeof(epicStorage.MatItem), TypeInfoPropertyName = "MaterialRow")]
[JsonSerializable(typeof(List<epicStorage.MatItem>), TypeInfoPropertyName = "MaterialRowList")]
[JsonSerializable(typeof(shopStorage.ItemCollection), TypeInfoPropertyName = "ShopRows")]
[JsonSerializable(typeof(shopStorage.Item), TypeInfoPropertyName = "ShopRow")]
[JsonSerializable(typeof(List<shopStorage.Item>), TypeInfoPropertyName = "ShopRowList")]
[JsonSerializable(typeof(sponStorage.ItemCollection), TypeInfoPropertyName = "SponsorRows")]
[JsonSerializable(typeof(sponStorage.Item), TypeInfoPropertyName = "SponsorRow")]
[JsonSerializable(typeof(List<sponStorage.Item>), TypeInfoPropertyName = "SponsorRowList")]
[JsonSerializable(typeof(AIStorage.ItemCollection), TypeInfoPropertyName = "AiRows")]
[JsonSerializable(typeof(AIStorage.Item), TypeInfoPropertyName = "AiRow")]
[JsonSerializable(typeof(List<AIStorage.Item>), TypeInfoPropertyName = "AiRowList")]
[JsonSerializable(typeof(AchieveStorage.ItemCollection), TypeInfoPropertyName = "AchievementRows")]
[JsonSerializable(typeof(AchieveStorage.Item), TypeInfoPropertyName = "AchievementRow")]
[JsonSerializable(typeof(List<AchieveStorage.Item>), TypeInfoPropertyName = "AchievementRowList")]
[JsonSerializable(typeof(AmountStorage.ItemCollection), TypeInfoPropertyName = "AmountRows")]
[JsonSerializable(typeof(AmountStorage.Item), TypeInfoPropertyName = "AmountRow")]
[JsonSerializable(typeof(List<AmountStorage.Item>), TypeInfoPropertyName = "AmountRowList")]
[JsonSerializable(typeof(carStatus.ItemCollection), TypeInfoPropertyName = "PvpCarRows")]
[JsonSerializable(typeof(carStatus.Item), TypeInfoPropertyName = "PvpCarRow")]
[JsonSerializable(typeof(List<carStatus.Item>), TypeInfoPropertyName = "PvpCarRowList")]
[JsonSerializable(typeof(classStatus.ItemCollection), TypeInfoPropertyName = "PvpClassRows")]
[JsonSerializable(typeof(classStatus.Item), TypeInfoPropertyName = "PvpClassRow")]
[JsonSerializable(typeof(List<classStatus.Item>), TypeInfoPropertyName = "PvpClassRowList")]
[JsonSerializable(typeof(pvpraceStatus.ItemCollection), TypeInfoPropertyName = "PvpLeagueRows")]
[JsonSerializable(typeof(pvpraceStatus.Item), TypeInfoPropertyName = "PvpLeagueRow")]
[JsonSerializable(typeof(List<pvpraceStatus.Item>), TypeInfoPropertyName = "PvpLeagueRowList")]
internal sealed partial class TableJson : JsonSerializerContext
{
}
