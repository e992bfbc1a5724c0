namespace ColdBore.Shooter;

/// <summary>A call with one argument and no result, such as the clip player that an enemy hands clip names to.</summary>
public delegate void CallbackNoRet<in T>(T value);
