using Platform.Backend;

namespace Gorun.Native;

/// <summary>The columns of one backend write, in the order added; each Add answers the same wrapper so calls chain.</summary>
public class ParamWrapper
{
    public readonly BackendParams Param = new();

    public ParamWrapper Add(string key, string? value)
    {
        Param.Add(key, value);
        return this;
    }

    public ParamWrapper Add(string key, int value)
    {
        Param.Add(key, value);
        return this;
    }

    public ParamWrapper Add(string key, long value)
    {
        Param.Add(key, value);
        return this;
    }

    public ParamWrapper Add(string key, double value)
    {
        Param.Add(key, value);
        return this;
    }
}
