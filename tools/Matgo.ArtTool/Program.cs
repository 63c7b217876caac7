Console.WriteLine("art tool: not written yet");
