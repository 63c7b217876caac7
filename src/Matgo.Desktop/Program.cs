Console.WriteLine("Matgo: the window is not written yet");
