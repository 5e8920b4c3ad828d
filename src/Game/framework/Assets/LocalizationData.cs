/// <summary>One text in every language the game could ship; nothing reads it yet.</summary>
public sealed class LocalizationData
{
    public string key = "";
    public string en = "";
    public string vi = "";
    public string ko = "";
    public string ja = "";
    public string fr = "";
    public string de = "";
    public string pt = "";
    public string hi = "";
    public string ar = "";
    public string ru = "";
    public string it = "";
    public string es = "";
    public string zh = "";
    public string th = "";
}
