namespace Shared.Database;

/// <summary>A set of tables.</summary>
public abstract class BaseModel
{
    /// <summary>Makes the stored tables ready for use; false as soon as one fails.</summary>
    public virtual bool Init() => true;

    /// <summary>Reads every table into its cache; false as soon as one cannot be read.</summary>
    public abstract bool CacheFromDB();
}
