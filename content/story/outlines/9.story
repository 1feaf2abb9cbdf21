== 玲の物語
@music tender
@bg lighthouse_dusk
@show 玲 sm
灯台の下で、玲が待っていた。
これは、彼と私の、ひと夏の物語。
