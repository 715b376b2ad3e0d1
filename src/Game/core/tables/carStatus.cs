namespace Yorbline.Game;

/// <summary>The PVP cars: 3000 to 3023 come from boxes, 3024 to 3033 are the PVP shop's gold cars.</summary>
public sealed class carStatus : TableStorage<carStatus.Item>
{
    /// <summary>Name of the table's text.</summary>
    public const string TextName = "pvpCarTable";

    public static carStatus? instance;

    public static Item Get(int id) => Find(instance?.dictionary, id, nameof(carStatus));

    /// <summary>Replaces the rows with those of the text; the old rows go only once the new text has parsed.</summary>
    public void SetDataFile(string text)
    {
        var fresh = new Dictionary<string, Item>(StringComparer.Ordinal);
        TableText.Fill(fresh, TextName, text, TableJson.Default.PvpCarRows, collection => collection.Data);
        dictionary.Clear();
        foreach (var (id, row) in fresh)
        {
            dictionary.Add(id, row);
        }
    }

    public sealed class Item : TableRow
    {
        public int G_Power;
        public int G_Weight;
        public int G_Grip;
        public int G_Gearbox;
        public int G_BoostPower;
        public int G_BoostTime;
        public int R_Speed_G1;
        public int R_Speed_G2;
        public int R_Speed_G3;
        public int R_Speed_G4;
        public int R_Speed_G5;
        public int R_Speed_G6;
        public int R_Speed_G7;
        public int R_Speed_G8;
        public int R_Speed_G9;
        public int R_TireTime;
        public int R_BoostPower;
        public int R_SpeedAdd_G1;
        public int R_SpeedAdd_G2;
        public int R_SpeedAdd_G3;
        public int R_SpeedAdd_G4;
        public int R_SpeedAdd_G5;
        public int R_SpeedAdd_G6;
        public int R_SpeedAdd_G7;
        public int R_SpeedAdd_G8;
        public int R_SpeedAdd_G9;
        public float UP_BodyToMaxSpeed;
        public float UP_BodyToTireTime;
        public float UP_EngineToMaxSpeed;
        public float UP_EngineToAddSpeed;
        public float UP_TireToTireTime;
        public float UP_GearboxToShiftTime;
        public float UP_IntakeToAddSpeed;
        public int UP_IntakeToGearbox;
        public int UP_BtimeToBtime;
        public int UP_BpowerToBpower;
        public float G_BodyToPower;
        public float G_BodyToWeight;
        public float G_BodyToGrip;
        public float G_EngineToPower;
        public float G_TireToGrip;
        public float G_GearboxToGearbox;
        public float G_IntakeToPower;
        public float G_InTakeToGearbox;
        public float G_BpowerToBpower;
        public float G_BtimeToBtime;
        public int GearLmt;
        public int UpPrice_Body;
        public int UpPrice_Engine;
        public int UpPrice_Tire;
        public int UpPrice_Intake;
        public int UpPrice_Gearbox;
        public int UpPrice_BoostPower;
        public int UpPrice_BoostTime;
        public int UpPrice_X;
        public int UpPrice_V;
        public float RPM_Max_R;
        public float RPM_Add_R_0;
        public float RPM_Add_R_1;
        public float RPM_Add_R_2;
        public float RPM_Add_R_3;
        public float RPM_Add_R_4;
        public float RPM_Add_R_5;
        public float RPM_Add_R_6;
        public float RPM_Add_R_7;
        public float RPM_Add_R_8;
        public float RPM_Add_R_9;
        public float RPM_Perfect_R_0;
        public float RPM_Perfect_R_1;
        public float RPM_Perfect_R_2;
        public float RPM_Perfect_R_3;
        public float RPM_Perfect_R_4;
        public float RPM_Perfect_R_5;
        public float RPM_Perfect_R_6;
        public float RPM_Perfect_R_7;
        public float RPM_Perfect_R_8;
        public float RPM_Perfect_R_9;
        public float RPM_Perfect_R_10;
        public float Perfect_Range;
        public float EarlyLate_Range;
        public int G_Power_Max;
        public int G_Weight_Max;
        public int G_Grip_Max;
        public int G_Gearbox_Max;
        public int G_BoostPower_Max;
        public int Gacha_Coin;
        public int Gold_Container;
    }

    public sealed class ItemCollection
    {
        public List<Item>? Data;
    }
}
