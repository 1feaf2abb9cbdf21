== 奏の物語
@music tender
@bg lighthouse_dusk
@show 奏 sm
灯台の下で、奏が待っていた。
これは、彼と私の、ひと夏の物語。
