using Hollowmarch.Platform.Storage;

namespace Hollowmarch.Platform.Tests.Storage;

public sealed class FileErrorsTests
{
    [Theory]
    [InlineData(unchecked((int)0x80070005), FileFault.NoPermission)] // access denied, from a move of our own
    [InlineData(unchecked((int)0x80070013), FileFault.ReadOnly)] // write-protected
    [InlineData(unchecked((int)0x80070020), FileFault.InUse)] // sharing violation
    [InlineData(unchecked((int)0x80070021), FileFault.InUse)] // lock violation
    [InlineData(unchecked((int)0x80070027), FileFault.NoSpace)] // handle disk full
    [InlineData(unchecked((int)0x80070070), FileFault.NoSpace)] // disk full
    [InlineData(unchecked((int)0x8007050F), FileFault.Quota)] // disk quota exceeded
    [InlineData(unchecked((int)0x80070017), FileFault.Other)] // data error (CRC)
    [InlineData(unchecked((int)0x80040020), FileFault.Other)] // a sharing violation's number outside the Win32 facility
    [InlineData(32, FileFault.Other)] // an error number as Unix would carry it
    public void A_windows_error_code_is_told_as_its_cause(int hresult, FileFault fault)
    {
        Assert.Equal(fault, FileErrors.WindowsFaultOf(hresult));
    }

    [Fact]
    public void A_refused_access_from_the_runtime_is_a_refused_permission_on_every_system()
    {
        Assert.Equal(FileFault.NoPermission, FileErrors.FaultOf(new UnauthorizedAccessException("Access to the path is denied.")));
    }
}
