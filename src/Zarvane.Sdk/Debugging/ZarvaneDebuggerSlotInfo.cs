using Zarvane.Engine.Text;

namespace Zarvane.Sdk.Debugging;

public sealed class ZarvaneDebuggerSlotInfo : Behaviour
{
    public required Label blocTitle;
    public required Label blocInfo;

    public void SetupBlocInfo(string title, string info)
    {
        blocTitle.Text = title;
        blocInfo.Text = info;
    }
}
