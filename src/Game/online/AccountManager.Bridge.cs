namespace Yorbline.Game;

/// <summary>The host app's answer to the storage-permission request, delivered by method name.</summary>
public partial class AccountManager
{
    /// <summary>The word the host answers with when the permission is granted.</summary>
    public const string PermissionGranted = "ok";

    /// <summary>The storage-permission answer: 0 none yet, 1 granted, 2 refused.</summary>
    public int setPermissionInfo { get; set; }

    /// <summary>The host's permission answer: exactly "ok" grants, any other text refuses.</summary>
    public void setPermissionOk(string param) => setPermissionInfo = string.Equals(param, PermissionGranted, StringComparison.Ordinal) ? 1 : 2;
}
