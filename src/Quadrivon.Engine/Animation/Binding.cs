namespace Quadrivon.Engine.Animation;

/// <summary>One property of one node, lent to clips. When the last of them lets go, it is put back as it was.</summary>
internal sealed class Binding(Func<KeyValue> read, Action<KeyValue> write)
{
    private KeyValue _rest;
    private int _holders;

    public void Hold()
    {
        if (_holders++ == 0)
        {
            _rest = read();
        }
    }

    public void Show(KeyValue value, bool isRelative) =>
        write(isRelative ? new KeyValue(_rest.Numbers + value.Numbers) : value);

    public void Release()
    {
        if (--_holders == 0)
        {
            write(_rest);
        }
    }
}
