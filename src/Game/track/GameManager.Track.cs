using Yorbline.Engine.Graphics;
using Yorbline.Engine.Scenes;

namespace Yorbline.Game;

/// <summary>The loaded 3D track and the pools of car models, crews, class kits and textures that outlive scenes.</summary>
public partial class GameManager
{
    /// <summary>Resource folder of the track models.</summary>
    public const string TrackFolder = "M_Prefabs/Tracks/";

    /// <summary>Name prefix of a track model, followed by the track row's Track_ID.</summary>
    public const string TrackPrefix = "ENV_Track_";

    /// <summary>Calls between two purges of destroyed pool entries.</summary>
    private const int PurgeEvery = 8;

    /// <summary>Track manager of the loaded track, or null.</summary>
    public EventTrackMgr? mTrackMgr;

    /// <summary>Parked car models and runner models.</summary>
    public List<SceneObject> pollCar = [];

    /// <summary>Parked crew and driver figures.</summary>
    public List<SceneObject> pollCrew = [];

    /// <summary>Parked class kits.</summary>
    public List<SceneObject> pollCarClass = [];

    /// <summary>Shared textures, kept for every caller.</summary>
    public List<Texture> pollTexture = [];

    /// <summary>Call counter of the pool purge.</summary>
    public int mCheck;

    /// <summary>Loads the track model of a track id and makes its track manager the current one.</summary>
    public void InitTrackManager(int Id)
    {
        var row = trackStorage.Get(Id);
        var path = TrackFolder + TrackPrefix + row.Track_ID.ToString(System.Globalization.CultureInfo.InvariantCulture);
        var track = Runtime.Resources.Instantiate(path)
            ?? throw new InvalidOperationException($"Track model '{path}' of track {Id} is missing.");
        track.Transform.SetParent(null);
        track.Transform.LocalScale = System.Numerics.Vector3.One;
        track.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        track.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
        mGameState = GV.mRaceMode == raceMode.trainingRace ? GAMESTATE.TRAININGRACE : GAMESTATE.RACE;
        mTrackMgr = track.GetComponent<EventTrackMgr>()
            ?? throw new InvalidOperationException($"Track model '{path}' carries no track manager.");
    }

    /// <summary>Returns the current track's crews, cars and runners to the pools and forgets the track.</summary>
    public void destoryTrackManager()
    {
        if (mTrackMgr is null)
        {
            return;
        }

        mTrackMgr.DiappearCrews();
        mTrackMgr.DiappearCar();
        raceSound?.SetActive(false);
        pitSound?.SetActive(false);
        ChangeSoundPosition(selfmTr ?? Transform, true);
        ChangeSoundPosition(selfmTr ?? Transform, false);
        mTrackMgr = null;
    }

    /// <summary>Moves the race sound (true) or the pit sound (false) under a parent, at its origin.</summary>
    public void ChangeSoundPosition(Transform parent, bool b)
    {
        var sound = b ? raceSound : pitSound;
        if (sound is null)
        {
            return;
        }

        Park(sound, parent);
    }

    /// <summary>Takes the first live parked car or runner model of that name out of the pool.</summary>
    public SceneObject? findPollCar(string name) => TakeFrom(pollCar, name);

    /// <summary>Takes the first live parked crew or driver figure of that name out of the pool.</summary>
    public SceneObject? findPollCrew(string name) => TakeFrom(pollCrew, name);

    /// <summary>Takes the first live parked class kit of that name out of the pool.</summary>
    public SceneObject? findPollCarClass(string name) => TakeFrom(pollCarClass, name);

    /// <summary>Takes the first live parked object of that name out of a pool.</summary>
    public SceneObject? TakeParked(List<SceneObject> pool, string name) => TakeFrom(pool, name);

    /// <summary>The shared texture of that name, left in the pool.</summary>
    public Texture? findPollTexture(string name)
    {
        foreach (var texture in pollTexture)
        {
            if (string.Equals(texture.Name, name, StringComparison.Ordinal))
            {
                return texture;
            }
        }

        return null;
    }

    /// <summary>Every eighth call drops the pool entries whose objects were destroyed.</summary>
    public void missiongListCheck()
    {
        var before = mCheck;
        mCheck++;
        if (before != PurgeEvery - 1)
        {
            return;
        }

        mCheck = 0;
        Purge(pollCrew);
        Purge(pollCar);
        Purge(pollCarClass);
    }

    /// <summary>Hides an object, puts it under the manager and appends it to a pool.</summary>
    public void PutBack(List<SceneObject> pool, SceneObject obj)
    {
        obj.SetActive(false);
        obj.Transform.SetParent(selfmTr);
        pool.Add(obj);
    }

    private static void Park(SceneObject obj, Transform parent)
    {
        obj.Transform.SetParent(parent);
        obj.Transform.LocalScale = System.Numerics.Vector3.One;
        obj.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        obj.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
    }

    private static SceneObject? TakeFrom(List<SceneObject> pool, string name)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            var obj = pool[i];
            if (!obj.IsDestroyed && string.Equals(obj.Name, name, StringComparison.Ordinal))
            {
                pool.RemoveAt(i);
                return obj;
            }
        }

        return null;
    }

    private static void Purge(List<SceneObject> pool)
    {
        for (var i = pool.Count - 1; i >= 0; i--)
        {
            if (pool[i].IsDestroyed)
            {
                pool.RemoveAt(i);
            }
        }
    }
}
