/*
 * Holds spare strings and numbers plus sponsor ownership, saved as a single JSON record through
 * OtherManger. Initialize runs when no record is stored, or when neither the stored text nor its
 * last good copy decodes. Values are matched by field name, so renaming a field drops what
 * existing saves hold in it.
 */
namespace Yorbline.Game;

/// <summary>The record of spare values, the PVP inventory size and the owned sponsors.</summary>
public sealed class OtherClass
{
    public string? otherStrValue01;
    public string? otherStrValue02;
    public string? otherStrValue03;
    public string? otherStrValue04;
    public string? otherStrValue05;
    public string? otherStrValue06;
    public string? otherStrValue07;
    public string? otherStrValue08;
    public string? otherStrValue09;
    public string? otherStrValue10;
    public int otherIntValue01;
    public int otherIntValue02;
    public int otherIntValue03;
    public int otherIntValue04;
    public int otherIntValue05;
    public long otherLongValue01;
    public long otherLongValue02;
    public long otherLongValue03;
    public long otherLongValue04;
    public long otherLongValue05;
    public int mForeverSpon = 5000;
    /// <summary>
    /// Stays null on a newly constructed record until Initialize or decoding supplies a list.
    /// </summary>
    public List<int>? mySponsor;

    /// <summary>Sets the defaults: nothing spare, no sponsor held for good, an empty sponsor list.</summary>
    public void Initialize()
    {
        otherStrValue01 = otherStrValue02 = otherStrValue03 = otherStrValue04 = otherStrValue05 = null;
        otherStrValue06 = otherStrValue07 = otherStrValue08 = otherStrValue09 = otherStrValue10 = null;
        otherIntValue01 = otherIntValue02 = otherIntValue03 = otherIntValue04 = otherIntValue05 = 0;
        otherLongValue01 = otherLongValue02 = otherLongValue03 = otherLongValue04 = otherLongValue05 = 0;
        mForeverSpon = 5000;
        mySponsor = [];
    }
}
