using System.Text.Json;

namespace ColdBore.Shooter;

/// <summary>The white-list server's reply: 0 in <see cref="rc"/> means that <see cref="data"/> holds a list.</summary>
public sealed class RMD
{
    public int rc = -1;
    public string msg = "";
    public JsonElement? data;

    public void setRc(int value) => rc = value;

    public void setMsg(string value) => msg = value;

    public void setData(JsonElement? value) => data = value;
}
