/*
 * Keeps the player's resources between runs as one JSON record that myRes loads and stores. The
 * exp, dollar, nut and cube amounts are text here and are parsed into GV on load; SaveMyResource
 * formats the GV values back over the text, so a direct edit to these strings is lost at the next
 * save. Initialize fills the record when nothing is stored or nothing stored can be decoded.
 */
namespace Yorbline.Game;

/// <summary>The resource record: coins, nuts, cubes, materials, epic parts, coin items, achievements and event ladders.</summary>
public sealed class ResourceClass
{
    public List<MatInfo> listMat = [];
    public List<EpicInfo> listEpicSet1 = [];
    public List<EpicInfo> listEpicSet2 = [];
    public AchieveInfo mAchieve = new();
    public List<coinItemInfo> listCoinItem = [];
    public string GNutsCountBig = "0";
    public string SNutsCountBig = "0";
    public string BNutsCountBig = "0";
    public double myCoin;
    public string strBigCube = "0";
    public int currentInvenCount = 3;
    public int invenLevel;
    public int currentDrag_id1 = 9000;
    public int currentDrag_id2 = 9000;
    public int currentCity_id = 9000;
    public int prestigeCount;
    public long TotalFirstCount;
    public string bigTotalExp = "0";
    public string bigTotalDollar = "0";
    public double TotalExciseTime;
    public double TotalValue;
    public long TotalCubeCount;
    public int totalBuyCoin;
    public int mPlayDrag1;
    public int mPlayDrag2;
    public int mPlayCity;
    public int mTotalDrag1;
    public int mTotalDrag2;
    public int mTotalCity;
    public long lastPlayTimeDrag1;
    public long lastPlayTimeDrag2;
    public long lastPlayTimeCity;
    public int rewardAdDollar;

    /// <summary>Sets the defaults: the thirteen epic parts at level 0, seven coin items, eight achievement lines.</summary>
    public void Initialize()
    {
        listMat = [];
        listEpicSet1 = [.. Enumerable.Range(4000, 8).Select(static id => new EpicInfo { epicId = id })];
        listEpicSet2 = [.. Enumerable.Range(4050, 5).Select(static id => new EpicInfo { epicId = id })];
        // A new object comes first because init appends: run on a filled list, it would leave
        // sixteen lines instead of eight, with ids 7000, 7100 and so on to 7700 twice.
        mAchieve = new AchieveInfo();
        mAchieve.init();
        listCoinItem = [];
        // The upper bound is inclusive, so ids 6400 to 6406 make seven items.
        for (var id = 6400; id <= 6406; id++)
        {
            var item = new coinItemInfo();
            item.init(id);
            listCoinItem.Add(item);
        }

        GNutsCountBig = "0";
        SNutsCountBig = "0";
        BNutsCountBig = "0";
        myCoin = 0;
        strBigCube = "0";
        currentInvenCount = 3;
        invenLevel = 0;
        currentDrag_id1 = 9000;
        currentDrag_id2 = 9000;
        currentCity_id = 9000;
        prestigeCount = 0;
        TotalFirstCount = 0;
        bigTotalExp = "0";
        bigTotalDollar = "0";
        TotalExciseTime = 0;
        TotalValue = 0;
        TotalCubeCount = 0;
        totalBuyCoin = 0;
        mPlayDrag1 = 0;
        mPlayDrag2 = 0;
        mPlayCity = 0;
        mTotalDrag1 = 0;
        mTotalDrag2 = 0;
        mTotalCity = 0;
        lastPlayTimeDrag1 = 0;
        lastPlayTimeDrag2 = 0;
        lastPlayTimeCity = 0;
        rewardAdDollar = 0;
    }
}
