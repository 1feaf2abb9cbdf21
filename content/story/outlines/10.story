== 遊の物語
@music tender
@bg lighthouse_dusk
@show 遊 sm
灯台の下で、遊が待っていた。
これは、彼と私の、ひと夏の物語。
