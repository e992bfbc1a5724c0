namespace ColdBore.Platform;

/// <summary>What the ad network says about the advert that filled a request: a readable summary and who filled it.</summary>
public sealed record AdResponse(string Text, string AdapterClassName)
{
    public override string ToString() => Text;
}
