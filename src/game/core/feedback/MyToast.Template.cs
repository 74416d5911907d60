/*
 * Builds the toast's label and keeps it for ShowMess and Hide.
 */
namespace Zemble.Core;

public sealed partial class MyToast
{
    protected override void BuildTemplate() => tvMess = Node.Toast();
}
