namespace Rollcrest.Engine.Tests;

public sealed class LogBookTests
{
    [Theory]
    [InlineData("配置下载服务器http://player:s3cret@host:8080/getconfig?platform=android", "配置下载服务器http://***@host:8080/getconfig?platform=android")]
    [InlineData("https://a@b:p@ss@host/x and ftp://u@h", "https://***@host/x and ftp://***@h")]
    [InlineData("http://host/path?mail=a@b.c", "http://host/path?mail=a@b.c")]
    [InlineData("=====ok\n[Error] forged\r\n", @"=====ok\n[Error] forged\r\n")]
    [InlineData("bell\a tab\t next\u2028line \u202Egnp.exe", @"bell\u0007 tab\t next\u2028line \u202Egnp.exe")]
    [InlineData("当前语言：zh-CN", "当前语言：zh-CN")]
    public void A_message_stays_one_line_and_tells_no_password(string message, string logged) => Assert.Equal(logged, LogBook.Clean(message));
}
