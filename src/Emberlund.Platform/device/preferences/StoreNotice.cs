namespace Emberlund.Platform;

/// <summary>What the player must be told about their saved progress.</summary>
public enum StoreNotice
{
    /// <summary>Damaged data was set aside, and the last good data took its place.</summary>
    Restored,

    /// <summary>Damaged data was set aside, and there was nothing good to take its place.</summary>
    Lost,

    /// <summary>The save in the cloud is damaged; the device's own is in use, and its next save takes the damaged one's place.</summary>
    CloudDamaged,

    /// <summary>Progress could not be written; it is kept in memory and tried again.</summary>
    WriteFailed,

    /// <summary>The save in the cloud held newer progress, made on another device, and it took the place of this device's.</summary>
    CloudFromOtherDevice,

    /// <summary>Part of the saved data could not be loaded, so nothing is saved until the next start, and the rest stays as it is.</summary>
    SavingStopped,

    /// <summary>Data that was damaged with nothing good to take its place came back from the save in the cloud.</summary>
    LostFromCloud,
}
